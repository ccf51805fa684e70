in vec3 vDirection;

out vec4 pixel;

vec3 hash(vec3 cell) {
    cell = fract(cell * vec3(0.1031, 0.1030, 0.0973));
    cell += dot(cell, cell.yxz + 33.33);
    return fract((cell.xxy + cell.yxx) * cell.zyx);
}

// Space is cut into cells, and a few of those that the sky's sphere passes through hold a star.
float starlight(vec3 direction) {
    vec3 place = direction * 70.0;
    vec3 chance = hash(floor(place));
    vec3 offset = fract(place) - (0.3 + 0.4 * chance.yzx);
    float size = saturate(chance.x * 3.0 - 2.0);
    float twinkle = 0.6 + 0.8 * abs(fract(seconds * 0.3 + chance.y * 9.0) - 0.5);
    return squared(saturate(1.0 - length(offset) / (0.12 + 0.13 * size))) * size * twinkle * 2.5;
}

void main() {
    vec3 direction = normalize(vDirection);
    float height = saturate(direction.y);
    vec3 color = airColor(direction);

    float fromSun = 1.0 - dot(direction, toSun);
    float halo = 0.004 / (0.004 + fromSun);
    float disc = saturate((0.0007 - fromSun) * 9000.0);
    color += (sunGlow * halo + (sunGlow + 0.4) * disc) * saturate(height * 30.0);
#ifdef STARS
    color += starlight(direction) * stars * saturate(height * 5.0);
#endif

    // Noise of one step hides the bands of a slow gradient.
    float noise = fract(dot(gl_FragCoord.xy, vec2(0.7548777, 0.5698403)));
    pixel = vec4(color + (noise - 0.5) / 255.0, 1.0);
}
