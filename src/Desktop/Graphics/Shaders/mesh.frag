#ifdef DEPTH_ONLY
void main() {}
#else

in vec4 vPlace;
centroid in vec4 vColor;
flat in vec4 vEmission;
#ifdef TEXTURED
in vec2 vUv;
#endif

uniform sampler2D picture;
uniform sampler2DShadow shadowMap;

out vec4 pixel;

#ifndef UNLIT
centroid in vec4 vNormal;

#if defined(MANY_LAMPS)
const int Lamps = LAMP_COUNT;
#elif defined(FEW_LAMPS)
const int Lamps = 3;
#else
const int Lamps = 0;
#endif

// 1 in the open and 0 in shadow. Shadows fade out towards the rim of their map.
float sunReaching(vec3 normal, float slope) {
    vec3 at = (toShadow * vec4(vPlace.xyz + normal * (shadowTexelMetres * (1.3 - slope)), 1.0)).xyz;
    vec3 fromCentre = at * 2.0 - 1.0;
    float fade = saturate(max(dot(fromCentre.xy, fromCentre.xy), fromCentre.z) * 4.0 - 3.0);

    // The taps follow the surface, so that a wide filter needs no wide bias.
    vec3 tilt = mat3(toShadow) * normal;
    vec2 depthPerStep = tilt.xy * (shadowDepthScale / max(slope, 0.15));

    // The taps lie on two rings in turn, and each pixel of a 2 x 2 block starts at another corner of the outer one.
    vec2 corner = fract(gl_FragCoord.xy * 0.5) * 4.0 - 2.0;
    vec2 arm = vec2(corner.x + 0.35 * corner.y, corner.y - 0.35 * corner.x) * shadowTexel;
    float reach = 1.0;
    float open = 0.0;
    float taps = 0.0;
    bool isSettled;
    do {
        vec2 offset = arm * reach;
        float tap = texture(shadowMap, at + vec3(offset, dot(offset, depthPerStep)));
        open += tap;
        isSettled = false;
#ifdef SOFTWARE
        // Taps are the dearest thing that a software driver does. Where a block's first four agree, they are enough.
        float doubt = tap * (1.0 - tap) + fwidth(tap) + abs(dFdy(dFdx(tap))) + taps;
        isSettled = doubt * (1.0 - fade) * slope < 1e-4;
#endif
        taps += 1.0;
        arm = vec2(arm.x - arm.y, arm.x + arm.y) * 0.70711;
        reach = 1.5 - reach;
    } while (!isSettled && taps < shadowTaps);
    return mix(smoothstep(0.0, 1.0, open / taps), 1.0, fade);
}

vec3 lamplight(vec3 normal) {
    vec3 sum = vec3(0.0);
    for (int i = 0; i < Lamps; i++) {
        vec3 toLamp = lampPlaces[i].xyz - vPlace.xyz;
        float distanceSquared = dot(toLamp, toLamp) + 1e-4;
        float reach = squared(saturate(1.0 - distanceSquared * lampPlaces[i].w));
        float facing = saturate(dot(normal, toLamp) * inversesqrt(distanceSquared) * 0.7 + 0.3);
        sum += lampColors[i].rgb * (reach * reach * facing);
    }
    return sum;
}

// Light adds up as energy and its square root scales the paint, so full light shows a colour as it was authored.
vec3 lit(vec3 paint, vec3 view, out vec3 shine, out float grazing) {
    vec3 normal = normalize(vNormal.xyz);
#ifdef TWO_SIDED
    normal = gl_FrontFacing ? normal : -normal;
#endif
    float slope = saturate(dot(normal, toSun));
    float sun = slope * (1.4 - 0.4 * slope);
#ifdef SHADOWED
    sun *= sunReaching(normal, slope);
#endif
    vec3 ambient = mix(groundLight, skyLight, normal.y * 0.5 + 0.5);
    float head = saturate(-dot(normal, view));
    // Faces turned to the viewer get more ambient light, which keeps forms round in the shade.
    vec3 lamps = lamplight(normal);
    vec3 light = ambient * ((0.88 + 0.24 * head) * mix(1.0, ambientInSun, sun)) + sunlight * sun + lamps;

    // Blue light alone would grey warm paint. So shade deepens a colour by day, as light bouncing between painted
    // faces does, and drains it by night, leaving the blue.
    float deepening = min(shadeDeepening, shadeDeepening * (1.0 - sun)) * saturate(1.0 - 2.0 * lamps.g);
    float peak = max(paint.r, max(paint.g, paint.b)) + 1e-3;
    vec3 body = paint * mix(vec3(1.0), paint / peak, deepening) * sqrt(light);

    grazing = squared(1.0 - head) * (1.0 - head);
    vec3 mirrored = reflect(view, normal);
    float gloss = vNormal.w;
    float spot = saturate(dot(mirrored, toSun));
    float highlight = squared(spot / (spot + (1.0 - spot) * (6.0 + 22.0 * gloss)));
    vec3 skySeen = mix(horizon, zenith, saturate(mirrored.y)) * saturate(mirrored.y * 3.0 + 0.6);
    shine = gloss * (sunlight * (highlight * saturate(sun * 2.0) * 0.85) + skySeen * (0.03 + 0.3 * grazing));
    shine += (skyLight + sunlight * 0.5) * (paint * 0.6 + 0.4) * (vEmission.w * grazing * (0.75 + 0.35 * normal.y));
    return body;
}

// Leaves all but the brightest colours alone, and rolls those off with their hue kept and a little white added.
vec3 toned(vec3 color) {
    const float Knee = 0.88;
    float peak = max(color.r, max(color.g, color.b)) + 1e-4;
    float over = max(peak - Knee, 0.0);
    float excess = over * over / (over + (1.06 - Knee));
    return mix(color * (1.0 - excess / peak), vec3(1.0), saturate(excess * 0.3));
}
#endif

void main() {
    vec4 paint = vColor;
#ifdef TEXTURED
    vec4 texel = texture(picture, vUv);
#ifdef BLENDED
    paint *= vec4(texel.rgb / max(texel.a, 1e-3), texel.a);
#else
    paint.rgb *= texel.rgb + (1.0 - texel.a);
#endif
#endif

    vec3 view = vPlace.xyz - eye;
    float range = length(view);
    view /= range;

    vec3 shine = vec3(0.0);
#ifdef UNLIT
    vec3 color = paint.rgb + vEmission.rgb;
#else
    float grazing;
    vec3 color = lit(paint.rgb, view, shine, grazing);
    color = mix(color, paint.rgb * 1.12, saturate(vPlace.w)) + vEmission.rgb;
#ifdef BLENDED
    // Glass covers more of what lies behind it the flatter it is seen, and its glints don't thin with its colour.
    shine *= saturate(paint.a * 5.0);
    paint.a += paint.a * (1.0 - paint.a) * grazing * vNormal.w;
    color = toned(color);
#else
    color = toned(color + shine);
#endif
#endif

    float fog = saturate((range - fogStart) * fogScale);
    // What glows, and what stands above the horizon, is never quite lost in the fog.
    fog *= (1.5 - 0.5 * fog) * (1.0 - 0.5 * saturate(vPlace.w)) * (1.0 - 0.3 * saturate(view.y * 7.0));
#if defined(ADDITIVE)
    pixel = vec4((color * paint.a + shine) * (1.0 - fog), 0.0);
#elif defined(BLENDED)
    pixel = vec4(mix(color, airColor(view), fog) * paint.a + shine * (1.0 - fog), paint.a);
#else
    pixel = vec4(mix(color, airColor(view), fog), 1.0);
#endif
}
#endif
