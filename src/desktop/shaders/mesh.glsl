// The vertex stage's inputs, laid out as Vertex and Instance.
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;
layout(location = 4) in vec4 aFinish; // owner, glow, gloss, sway
layout(location = 5) in float aBone;
layout(location = 6) in vec4 iX;
layout(location = 7) in vec4 iY;
layout(location = 8) in vec4 iZ;
layout(location = 9) in vec4 iColor;
layout(location = 10) in vec4 iOwner;
layout(location = 11) in vec4 iHighlight;

uniform sampler2D uBones;

// Owners' colours arrive dimmed by this.
const float OwnerPower = 0.66;

mat3x4 placement() {
#ifdef SKINNED
    int bone = int(iX.x + aBone + 0.5);
    ivec2 at = ivec2((bone & 63) * 3, bone >> 6);
    return mat3x4(
        texelFetch(uBones, at, 0),
        texelFetch(uBones, at + ivec2(1, 0), 0),
        texelFetch(uBones, at + ivec2(2, 0), 0));
#else
    return mat3x4(iX, iY, iZ);
#endif
}

vec3 worldPosition(mat3x4 place) {
    vec3 world = vec4(aPosition, 1.0) * place;
#ifdef SWAY
    float gust = abs(fract(uEye.w * 0.3 + dot(world, vec3(0.031, 0.05, 0.023))) * 2.0 - 1.0);
    world += vec3(0.8, 0.0, 0.6) * aFinish.w * (smoothstep(0.0, 1.0, gust) * 2.0 - 1.0);
#endif
    return world;
}

// Sliding a point towards the eye changes what hides it, but not where it shows.
vec4 toClip(vec3 world, float depthLead) {
#ifdef LEAD
    vec3 toEye = uEye.xyz - world;
    world += toEye * min(depthLead * inversesqrt(dot(toEye, toEye)), 0.5);
#endif
    return uToClip * vec4(world, 1.0);
}

vec3 paint() {
    return aColor.rgb * iColor.rgb * mix(vec3(1.0), iOwner.rgb / OwnerPower, aFinish.x);
}
