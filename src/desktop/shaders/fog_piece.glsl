// A fog piece seen from straight above.
VARYING float vDensity;

#ifdef VERTEX
#include mesh

void main() {
    vDensity = aColor.a * iColor.a;
    gl_Position = vec4(fogPlace(worldPosition(placement())) * 2.0 - 1.0, 0.0, 1.0);
}
#else
void main() {
    result = vec4(vDensity);
}
#endif
