// What the shader of an interface image starts with. Write sRGB, and multiply alpha by boxCoverage().
#pragma blend alpha
#include "include/common.glsl"

VARYING vec4 vColour; // sRGB
VARYING vec2 vUv;
VARYING vec2 vOffset; // pixels from the middle of the box
flat VARYING vec3 vBox; // half its size, and the radius of its corners
flat VARYING vec2 vRim; // the width of an outline (0: filled), and the blur of a shadow (0: sharp)

#ifdef VERTEX
void main()
{
    vColour = aColour;
    vUv = aUv0.xy;
    vOffset = aUv0.zw;
    vBox = aNormal;
    vRim = aUv1.xy;
    gl_Position = clipPoint(aPosition);
}
#else
// Pixels outside the rounded box; negative within it.
float boxDistance()
{
    vec2 corner = abs(vOffset) - vBox.xy + vBox.z;
    return length(max(corner, 0.0)) + min(max(corner.x, corner.y), 0.0) - vBox.z;
}

float boxCoverage()
{
    float outside = boxDistance();
    float within = saturate(0.5 - outside);
    float outline = within * saturate(0.5 + outside + vRim.x);
    float fade = saturate(1.0 - outside / max(vRim.y, 1.0));
    return vRim.y > 0.0 ? (1.0 - within) * fade * fade * fade : vRim.x > 0.0 ? outline : within;
}
#endif
