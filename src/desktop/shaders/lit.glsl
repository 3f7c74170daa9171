// Faces are small and flat, so all light is worked out for vertices; pixels only look up shadow and grain. The fog
// is laid over the finished picture.
#define DepthLead uFirst.x
#define GrainStrength uFirst.y
#define RimStrength uFirst.z
#define Patchiness uFirst.w
#define Scrolled uSecond.xy
#define Feather uSecond.z

VARYING vec3 vShaded;
#ifdef SHADOWS
// Without shadows the sunlight is part of vShaded: each value handed on costs the software renderer for every face.
VARYING vec3 vSunlit;
VARYING vec3 vShadowPlace;
#endif
#ifdef TEXTURED
VARYING vec2 vUv;
#endif
#ifdef GRAIN
VARYING vec3 vGrain;
#endif
#ifdef FEATHERED
VARYING vec2 vPaint;
#endif

#ifdef VERTEX
#include mesh

const float GrainRepeat = 130.0;
const float PatchRepeat = 760.0;

// Bends bright colours away from white, so that pale faces still differ from one another.
vec3 softened(vec3 color) {
    vec3 excess = max(color - 0.72, 0.0);
    return color - excess + excess / (1.0 + excess * 2.2);
}

void main() {
    mat3x4 place = placement();
    vec3 world = worldPosition(place);
    vec3 normal = normalize(vec4(aNormal, 0.0) * place);
    float range = distance(uEye.xyz, world);
    vec3 toEye = (uEye.xyz - world) / range;
    vec3 albedo = paint();
#ifdef PATCHES
    albedo *= 1.0 + (textureLod(uNoise, world.xz / PatchRepeat, 0.0).g - 0.5) * Patchiness * vec3(2.2, 1.2, 0.1);
#endif

    float facing = max(dot(normal, toEye), 0.0);
    float sunward = dot(normal, uToSun.xyz);
    vec3 fill = mix(uBounce.rgb, uSky.rgb, normal.y * 0.3 + 0.6)
        * (0.9 + 0.26 * facing * (1.0 - max(sunward, 0.0)) + 0.06 * sunward);
    float edge = 1.0 - facing;
    vec3 rim = mix(uSun.rgb, uSky.rgb, 0.4) * (RimStrength * edge * edge * (1.6 + normal.y));

    // Colours are mixed as they are displayed, where light seems to rise quickly and then level off.
    float sun = max(sunward, 0.0);
    sun *= 1.45 - 0.45 * sun;
    float gloss = aFinish.z;
    vec3 shaded = albedo * fill * (1.0 + gloss * 0.35 * normal.y) + rim * (1.0 + gloss);
#ifdef FINELIGHT
    float gleam = max(dot(normal, normalize(toEye + uToSun.xyz)), 0.0);
    gleam *= gleam;
    gleam *= gleam;
    gleam *= gleam;
    vec3 sunlit = uSun.rgb * sun * (albedo * (1.0 - 0.35 * gloss) + (albedo + 0.25) * gleam * gloss * 0.8);
    sunlit = max(softened(shaded + sunlit) - shaded, 0.0);
#else
    vec3 sunlit = uSun.rgb * sun * albedo * (1.0 - 0.35 * gloss);
#endif

    float glow = aFinish.y;
    shaded = mix(shaded, albedo * (1.0 + 0.25 * facing), glow) + albedo * iOwner.w;
    float highlight = clamp(iHighlight.a, 0.0, 1.0);
    shaded = mix(shaded, iHighlight.rgb, highlight);
    float haze = clamp((range - uSky.w) * uBounce.w, 0.0, 1.0);
    vShaded = mix(shaded, uHaze.rgb, haze);
    sunlit *= (1.0 - glow) * (1.0 - highlight) * (1.0 - haze);
#ifdef SHADOWS
    vSunlit = sunlit;
#else
    vShaded += sunlit;
#endif

#ifdef SHADOWS
    // Looking a little off the surface keeps it from shadowing itself.
    vShadowPlace = (uToShadow * vec4(world + (normal * 1.6 + uToSun.xyz * 1.2) * uToSun.w, 1.0)).xyz;
#endif
#ifdef TEXTURED
    vUv = aUv + Scrolled;
#endif
#ifdef GRAIN
    vGrain = vec3((world.xz + world.y * 0.6) / GrainRepeat, GrainStrength * 2.0 * (1.0 - haze));
#endif
#ifdef FEATHERED
    vPaint = vec2(aColor.a, iColor.a);
#endif
    gl_Position = toClip(world, DepthLead);
}
#else
uniform sampler2DShadow uShadows;

#ifdef SHADOWS
float sunshine() {
#ifdef SOFTSHADOWS
    vec3 along = vec3(0.9, 0.35, 0.0) * uSun.w;
    vec3 across = vec3(-0.35, 0.9, 0.0) * uSun.w;
    return 0.25 * (texture(uShadows, vShadowPlace + along) + texture(uShadows, vShadowPlace - along)
        + texture(uShadows, vShadowPlace + across) + texture(uShadows, vShadowPlace - across));
#else
    return texture(uShadows, vShadowPlace);
#endif
}
#endif

void main() {
#ifdef SHADOWS
    vec3 color = vShaded + vSunlit * sunshine();
#else
    vec3 color = vShaded;
#endif
#ifdef TEXTURED
    color *= texture(uPicture, vUv).rgb;
#endif
#ifdef GRAIN
    vec2 grain = texture(uNoise, vGrain.xy).ra;
    color *= 1.0 + (grain.x - 0.5) * vGrain.z * vec3(1.15, 1.0, 0.7);
#else
    vec2 grain = vec2(0.5);
#endif
    result = vec4(color, 1.0);
#ifdef FEATHERED
    result *= clamp((vPaint.x - grain.y * (1.0 - Feather)) / Feather, 0.0, 1.0) * vPaint.y;
#endif
}
#endif
