// Brings the 3D picture to the window: smooths its edges, lays the fog over it and darkens its corners.
#include screen
#define Texel uFirst.xy

#ifndef VERTEX
float brightness(vec3 color) {
    return dot(color, vec3(0.35, 0.55, 0.1));
}

vec3 picture() {
#ifdef SMOOTHEDGES
    // Four looks between pixels give the direction of an edge; two more blend along it.
    vec2 corner = Texel * 0.5;
    float lowLeft = brightness(texture(uPicture, vUv - corner).rgb);
    float highRight = brightness(texture(uPicture, vUv + corner).rgb);
    float lowRight = brightness(texture(uPicture, vUv + vec2(corner.x, -corner.y)).rgb);
    float highLeft = brightness(texture(uPicture, vUv - vec2(corner.x, -corner.y)).rgb);
    vec2 along = vec2(highLeft + highRight - lowLeft - lowRight, lowLeft + highLeft - lowRight - highRight);
    vec2 size = abs(along);
    float strength = max(size.x, size.y);
    float reach = mix(1.1, 0.45, min(size.x, size.y) / (strength + 0.001));
    vec2 offset = along / (strength + 0.02) * reach * Texel;
    return 0.5 * (texture(uPicture, vUv + offset).rgb + texture(uPicture, vUv - offset).rgb);
#else
    return texture(uPicture, vUv).rgb;
#endif
}

#ifdef FOG
// The fog's cloud over whatever stands at the pixel, once for each pixel however many layers the ground has there.
// Where nothing was drawn, the background stays clear.
vec3 fogged(vec3 color) {
    float depth = texture(uDepths, vUv).r;
    vec4 world = uFromClip * vec4(vec3(vUv, depth) * 2.0 - 1.0, 1.0);
    vec4 fog = texture(uFog, fogPlace(world.xyz / world.w));
    return mix(color, fog.rgb, fog.a * step(depth, 0.99999));
}
#endif

void main() {
    vec2 fromMiddle = vUv - 0.5;
    float outward = dot(fromMiddle, fromMiddle) * 2.0;
    vec3 color = picture();
#ifdef FOG
    color = fogged(color);
#endif
    result = vec4(color * (1.0 - outward * outward * vec3(0.3, 0.3, 0.24)), 1.0);
}
#endif
