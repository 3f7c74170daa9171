// Decals, ribbons, particles and blob shadows. Results are premultiplied, so adding light is covering with no alpha.
#define DepthLead uFirst.x
#define Additive uFirst.w
#define Scrolled uSecond.xy

VARYING vec4 vColor;
VARYING vec2 vUv;
VARYING vec2 vFogPlace;

#ifdef VERTEX
#include mesh

void main() {
    vec3 world = worldPosition(placement());
    float alpha = clamp(aColor.a * iColor.a * mix(1.0, iHighlight.x, aFinish.y), 0.0, 1.0);
    vec3 color = paint() * (1.0 + iOwner.w * 0.5) + iOwner.w * 0.12;
    vColor = vec4(color, 1.0 - max(Additive, aFinish.z)) * alpha;
    vUv = aUv + Scrolled;
    vFogPlace = fogPlace(world);
    gl_Position = toClip(world, DepthLead);
}
#else
void main() {
    result = vColor;
#ifdef TEXTURED
    result *= texture(uPicture, vUv);
#endif
#ifdef FOG
    result *= 1.0 - texture(uFog, vFogPlace).a;
#endif
}
#endif
