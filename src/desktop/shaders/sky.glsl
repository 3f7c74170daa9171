#include screen

#ifndef VERTEX
void main() {
    vec4 color = mix(uFirst, uSecond, smoothstep(0.3, 1.05, vUv.y));
    result = vec4(color.rgb * color.a, color.a);
}
#endif
