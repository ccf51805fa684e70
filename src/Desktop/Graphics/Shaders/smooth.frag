// Smooths a picture drawn without multisampling, by blurring each edge along its own direction.
in vec2 vUv;

uniform sampler2D picture;

out vec4 pixel;

const float FaintestEdge = 0.035;
const float LongestBlur = 2.0; // pixels to each side

vec2 texel;

vec3 colorAt(vec2 pixels) { return textureLod(picture, vUv + pixels * texel, 0.0).rgb; }
float brightness(vec3 color) { return dot(color, vec3(0.35, 0.5, 0.15)); }

void main() {
    texel = 1.0 / vec2(textureSize(picture, 0));
    vec4 corners = vec4(
        brightness(colorAt(vec2(-0.5, -0.5))), brightness(colorAt(vec2(0.5, -0.5))),
        brightness(colorAt(vec2(-0.5, 0.5))), brightness(colorAt(vec2(0.5, 0.5))));
    float darkest = min(min(corners.x, corners.y), min(corners.z, corners.w));
    float brightest = max(max(corners.x, corners.y), max(corners.z, corners.w));

    vec2 along = vec2(dot(corners, vec4(1.0, 1.0, -1.0, -1.0)), dot(corners, vec4(-1.0, 1.0, -1.0, 1.0)));
    along *= inversesqrt(dot(along, along) + 1e-8) * saturate((brightest - darkest) / FaintestEdge - 1.0);

    // The nearer an edge is to level or upright, the longer its steps.
    vec2 reach = along * min(LongestBlur, 0.25 / (min(abs(along.x), abs(along.y)) + 1e-3));
    vec3 near = (colorAt(along * 0.45) + colorAt(along * -0.45)) * 0.5;
    vec3 far = (near * 2.0 + colorAt(reach) + colorAt(-reach)) * 0.25;
    float mixed = brightness(far);
    pixel = vec4(mixed < darkest || mixed > brightest ? near : far, 1.0);
}
