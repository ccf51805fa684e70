// Put before every shader. The block mirrors ViewUniforms.
layout(std140) uniform View {
    mat4 toClip;
    mat4 toShadow;
    vec3 eye;          float seconds;
    vec3 toSun;        float shadowTexelMetres;
    vec3 sunlight;     float shadowTexel;
    vec3 skyLight;     float ambientInSun;
    vec3 groundLight;  float stars;
    vec3 zenith;       float fogStart;
    vec3 horizon;      float fogScale;
    vec3 sunGlow;      float shadeDeepening;
    vec3 viewRight;    float shadowDepthScale;
    vec3 viewUp;       float shadowTaps;
    vec4 viewForward;
    vec4 lampPlaces[8]; // w: 1 / range squared
    vec4 lampColors[8];
};

float saturate(float x) { return clamp(x, 0.0, 1.0); }
float squared(float x) { return x * x; }

// Sky and fog share this colour, so that they meet without a seam.
vec3 airColor(vec3 direction) {
    // The game's cameras look level or down, so most of the gradient lies low.
    float height = saturate(direction.y);
    float climb = (1.0 - squared(squared(1.0 - height))) * (1.0 - 0.6 * squared(saturate(1.0 - height * 5.0)));

    // Halfway between a warm horizon and a blue zenith lies grey, so the gradient bends towards the brighter of both.
    vec3 air = mix(mix(horizon, zenith, climb), max(horizon, zenith), climb * (1.0 - climb) * 0.7);
    float glow = squared(squared(squared(saturate(dot(direction, toSun)))));
    return air + (1.0 - air * 0.8) * sunGlow * glow;
}
