layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
layout(location = 4) in vec4 traits; // glow, gloss, bone, sway

layout(location = 5) in vec4 poseX; // a skinned instance has the place of its first bone in poseX.x
layout(location = 6) in vec4 poseY;
layout(location = 7) in vec4 poseZ;
layout(location = 8) in vec4 tint;
layout(location = 9) in vec4 emission; // w: the rim's strength, or a shell's thickness

uniform samplerBuffer bones;

#ifndef DEPTH_ONLY
out vec4 vPlace; // w: glow
centroid out vec4 vColor;
flat out vec4 vEmission;
#ifndef UNLIT
centroid out vec4 vNormal; // w: gloss
#endif
#ifdef TEXTURED
out vec2 vUv;
#endif
#endif

const vec3 FullSway = vec3(0.16, 0.05, 0.12); // metres

// Smooth waves from -1 to 1 with a period of 1, at a fraction of the cost of a sine.
vec3 waves(vec3 phase) {
    vec3 ramp = abs(fract(phase) * 2.0 - 1.0);
    return ramp * ramp * (6.0 - 4.0 * ramp) - 1.0;
}

void main() {
#ifdef SKINNED
    int bone = int(poseX.x) + 3 * int(traits.z * 255.0 + 0.5);
    mat3x4 pose = mat3x4(texelFetch(bones, bone), texelFetch(bones, bone + 1), texelFetch(bones, bone + 2));
#else
    mat3x4 pose = mat3x4(poseX, poseY, poseZ);
#endif
    vec3 place = vec4(position, 1.0) * pose;
    float gust = dot(place, vec3(0.13, 0.07, 0.11));
    place += waves(seconds * vec3(0.37, 0.61, 0.47) + gust * vec3(1.0, 1.9, 1.4)) * FullSway * traits.w;

#ifndef DEPTH_ONLY
    // Dividing by the squared scale keeps the normals of a stretched mesh upright on it.
    vec3 scaleSquared = pose[0].xyz * pose[0].xyz + pose[1].xyz * pose[1].xyz + pose[2].xyz * pose[2].xyz;
    vec3 facing = normalize(vec4(normal / (scaleSquared + 1e-12), 0.0) * pose);
#ifdef SHELL
    place += facing * emission.w;
    vColor = tint;
#else
    vColor = color * tint;
#endif
    vPlace = vec4(place, traits.x);
    vEmission = emission;
#ifndef UNLIT
    vNormal = vec4(facing, traits.y);
#endif
#ifdef TEXTURED
    vUv = uv;
#endif
#endif
    gl_Position = toClip * vec4(place, 1.0);
}
