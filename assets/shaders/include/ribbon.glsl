// The vertex stage of lines and trails.
#pragma cull none
#include "include/common.glsl"

VARYING vec4 vColour; // linear
VARYING vec4 vRibbon; // 0..1 along, -1..1 across, world units along, whole length
VARYING float vWidth;

#ifdef VERTEX
void main()
{
    vColour = toLinear(aColour);
    vWidth = aUv1.x;
    // Carried times the width and divided again for each pixel, or a tapering strip would kink along its diagonals.
    vRibbon = vec4(aUv0.x, (aUv0.y * 2.0 - 1.0) * vWidth, aUv0.zw);
    gl_Position = clipPoint(aPosition);
}
#else
// 0 on the spine, 1 at either edge.
float offSpine() { return abs(vRibbon.y) / max(vWidth, 1e-6); }
#endif
