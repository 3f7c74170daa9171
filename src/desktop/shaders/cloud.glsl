// Turns the fog pieces' densities into drifting cloud.
#include screen
#define CloudColor uFirst.rgb

#ifndef VERTEX
const float Softness = 6.5;
const float Raggedness = 15.0;

float billows(vec2 world) {
    vec2 drift = vec2(2.2, 0.9) * uEye.w;
    // Folding the noise about its middle gives round heaps with creases between them.
    float heaps = abs(texture(uNoise, (world + drift) / 520.0).g - 0.5);
    float puffs = abs(texture(uNoise, (world - drift.yx) / 260.0).b - 0.5);
    return sqrt(heaps * heaps + 0.002) * 2.2 + sqrt(puffs * puffs + 0.002) * 1.0;
}

float density(vec2 place) {
    vec2 along = vec2(0.92, 0.38) * Softness * uFogArea.z;
    vec2 across = vec2(-along.y, along.x);
    return 0.2 * (texture(uPicture, place).r + texture(uPicture, place + along).r + texture(uPicture, place - along).r
        + texture(uPicture, place + across).r + texture(uPicture, place - across).r);
}

void main() {
    vec2 world = uFogArea.xy + vUv / uFogArea.z;
    float height = billows(world);
    float sunward = height - billows(world + uToSun.xz * 9.0);
    vec2 fray = (texture(uNoise, (world + uEye.w * 1.5) / 190.0).gb - 0.5) * Raggedness * uFogArea.z;
    float cover = density(vUv + fray);

    vec3 cloud = CloudColor * (0.74 + 0.46 * height) + uSun.rgb * sunward * 0.16;
    // Thin fog is darker, so that land seen before looks dimmed rather than milky.
    result = vec4(cloud * mix(0.55, 1.0, smoothstep(0.5, 0.85, cover)), cover);
}
#endif
