// The protective box: a unit cube drawn as glass with bright edges and a line at every world unit.
#pragma blend additive
#pragma cull none
#include "include/common.glsl"

uniform vec4 _Color = colour(0.3, 0.75, 1);

VARYING vec3 vLocal;
VARYING vec3 vWorld;
flat VARYING vec3 vAcross; // 1 on the two axes that lie in this face

#ifdef VERTEX
void main()
{
    vLocal = aPosition;
    vWorld = worldPoint(aPosition);
    vAcross = step(abs(aNormal), vec3(0.5));
    gl_Position = clipPoint(vWorld);
}
#else
float lines(vec3 away, vec3 width) { return brightest(saturate(1.0 - away / (width + 1e-6)) * vAcross); }

void main()
{
    float edge = lines(0.5 - abs(vLocal), fwidth(vLocal) * 2.5);
    float grid = lines(abs(vWorld - round(vWorld)), fwidth(vWorld));
    oColour = vec4(_Color.rgb, 0.015 + grid * 0.1 + edge * 1.2);
}
#endif
