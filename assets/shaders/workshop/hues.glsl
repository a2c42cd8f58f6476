// An interface image with a material of its own.
#include "include/interface.glsl"

#ifdef FRAGMENT
void main() { oColour = vColour * vec4(hueColour(vUv.x), boxCoverage()); }
#endif
