// Put in front of every shader. Each file holds both stages; VERTEX tells them apart.

// Laid out as ViewUniforms.
layout(std140) uniform View {
    mat4 uToClip;
    mat4 uToShadow;
    vec4 uEye;      // w: seconds
    vec4 uToSun;    // w: one shadow texel in world units
    vec4 uSun;      // w: one shadow texel in texture units
    vec4 uSky;      // w: where the haze starts
    vec4 uBounce;   // w: haze per unit beyond that
    vec4 uHaze;
    vec4 uFogArea;  // xy: its least x and z; z: one over its side
    mat4 uFromClip;
};

uniform vec4 uFirst;
uniform vec4 uSecond;
uniform sampler2D uPicture;
uniform sampler2D uFog;
uniform sampler2D uNoise;
uniform sampler2D uDepths;

vec2 fogPlace(vec3 world) {
    return (world.xz - uFogArea.xy) * uFogArea.z;
}
