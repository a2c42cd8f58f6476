// Halves the glow, blurring it as it goes.
#include "include/screen_pass.glsl"

#ifdef FRAGMENT
void main() { oColour = around(0.9); }
#endif
