// Glows, fire and smoke in one pass, each sprite two triangles.
#pragma blend premultiplied
#pragma cull none
#include "include/particle.glsl"

VARYING vec2 vUv;

#ifdef VERTEX
void main()
{
    vUv = aUv0.xy;
    shadeSprite(aUv1.yz);
    gl_Position = clipPoint(aPosition);
}
#else
void main() { oColour = spriteColour(vUv); }
#endif
