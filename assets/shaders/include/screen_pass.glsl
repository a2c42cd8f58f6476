// The vertex stage of a pass over the whole picture.
#pragma depth off
#pragma cull none
#include "include/common.glsl"

VARYING vec2 vUv;

uniform sampler2D uSource;

#ifdef VERTEX
void main()
{
    vUv = screenCorner() * 0.5 + 0.5;
    gl_Position = vec4(screenCorner(), 0.0, 1.0);
}
#else
// The mean of four blended reads, each so many of the source's texels away diagonally.
vec4 around(float reach)
{
    vec2 d = reach / vec2(textureSize(uSource, 0));
    return 0.25 * (textureLod(uSource, vUv + d, 0.0) + textureLod(uSource, vUv - d, 0.0)
        + textureLod(uSource, vUv + vec2(d.x, -d.y), 0.0) + textureLod(uSource, vUv - vec2(d.x, -d.y), 0.0));
}
#endif
