// Blends a wide glow into the tighter one above it.
#pragma blend alpha
#include "include/screen_pass.glsl"

const float SCATTER = 0.62;

#ifdef FRAGMENT
void main() { oColour = vec4(around(0.6).rgb, SCATTER); }
#endif
