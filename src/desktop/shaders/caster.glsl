// Depths as the sun sees them.
#ifdef VERTEX
#include mesh

void main() {
    gl_Position = vec4((uToShadow * vec4(worldPosition(placement()), 1.0)).xyz * 2.0 - 1.0, 1.0);
}
#else
void main() {}
#endif
