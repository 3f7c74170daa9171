// Decals, ribbons, particles and blob shadows. Results are premultiplied, so adding light is covering with no alpha.
#define DepthLead uFirst.x
#define Additive uFirst.w
#define Scrolled uSecond.xy

VARYING vec4 vColor;
VARYING vec2 vUv;
#ifdef SHADOWS
VARYING vec4 vShadowPlace; // w: how much of the colour covers, rather than adds light

// How much of a mark's colour is left where something stands between it and the sun.
#define MarkInShade 0.55
#endif

#ifdef VERTEX
#include mesh

void main() {
    vec3 world = worldPosition(placement());
    float alpha = clamp(aColor.a * iColor.a * mix(1.0, iHighlight.x, aFinish.y), 0.0, 1.0);
    vec3 color = paint() * (1.0 + iOwner.w * 0.5) + iOwner.w * 0.12;
    vColor = vec4(color, 1.0 - max(Additive, aFinish.z)) * alpha;
    vUv = aUv + Scrolled;
#ifdef SHADOWS
    vShadowPlace = vec4((uToShadow * vec4(world + uToSun.xyz * (1.2 * uToSun.w), 1.0)).xyz, 1.0 - max(Additive, aFinish.z));
#endif
    gl_Position = toClip(world, DepthLead);
}
#else
#ifdef SHADOWS
uniform sampler2DShadow uShadows;
#endif

void main() {
    result = vColor;
#ifdef TEXTURED
    result *= texture(uPicture, vUv);
#endif
#ifdef SHADOWS
    // A mark laid on the ground is shaded by what stands on it, as the ground is; light that it gives off is not.
    result.rgb *= mix(1.0, mix(MarkInShade, 1.0, texture(uShadows, vShadowPlace.xyz)), vShadowPlace.w);
#endif
}
#endif
