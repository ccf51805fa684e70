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

// The light that the air scatters around the sun. Sky and fog share it, so that they meet without a seam.
vec3 withSunGlow(vec3 air, vec3 direction) {
    float glow = squared(squared(squared(saturate(dot(direction, toSun)))));
    return air + (1.0 - air * 0.8) * sunGlow * glow;
}
