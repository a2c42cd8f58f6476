// Shows what kernels added into the picture's splat buffer (include/splat.glsl), over the whole picture, and clears it
// for the next. Light alone: it covers nothing.
#pragma blend premultiplied
#pragma depth off
#pragma cull none
#include "include/common.glsl"

#ifdef VERTEX
void main() { gl_Position = vec4(screenCorner(), 0.5, 1.0); }
#else
#include "include/splat.glsl"

void main()
{
    int at = splatAt(ivec2(gl_FragCoord.xy));
    oColour = vec4(vec3(splat[at], splat[at + 1], splat[at + 2]) / SPLAT_UNIT, 0.0);
    splat[at] = 0u;
    splat[at + 1] = 0u;
    splat[at + 2] = 0u;
}
#endif
