// Shows what kernels added into the picture's splat buffer (include/splat.glsl), over the pixels that they added to,
// and clears it for the next. Light alone: it covers nothing.
#pragma blend premultiplied
#pragma depth off
#pragma cull none
#include "include/common.glsl"
#include "include/splat.glsl"

#ifdef VERTEX
// Two triangles over the extent, from six corners; off the picture if the kernels added nothing.
void main()
{
    int corner = gl_VertexID;
    vec2 along = vec2(corner == 1 || corner == 2 || corner == 4, corner == 2 || corner == 4 || corner == 5);
    vec2 first = vec2(splat[SPLAT_FIRST_X], splat[SPLAT_FIRST_Y]);
    vec2 end = vec2(splat[SPLAT_LAST_X], splat[SPLAT_LAST_Y]) + 1.0;
    bool empty = splat[SPLAT_FIRST_X] > splat[SPLAT_LAST_X] || splat[SPLAT_FIRST_Y] > splat[SPLAT_LAST_Y];
    gl_Position = empty ? vec4(-2.0, -2.0, 0.5, 1.0) : vec4(mix(first, end, along) / uResolution * 2.0 - 1.0, 0.5, 1.0);
}
#else
void main()
{
    int at = splatAt(ivec2(gl_FragCoord.xy));
    oColour = vec4(vec3(splat[at], splat[at + 1], splat[at + 2]) / SPLAT_UNIT, 0.0);
    splat[at] = 0u;
    splat[at + 1] = 0u;
    splat[at + 2] = 0u;
}
#endif
