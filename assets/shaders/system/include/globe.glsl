// The vertex stage of a body. Its vertex red is burn and its blue is heat, negative for cold.
#include "include/lighting.glsl"

VARYING vec3 vDirection; // from the centre, in the body's own space
VARYING vec3 vWorld;
VARYING vec3 vNormal;
VARYING vec2 vHarm; // burn, heat

#ifdef VERTEX
void main()
{
    vDirection = normalize(aPosition);
    vWorld = worldPoint(aPosition);
    vNormal = worldNormal(aNormal);
    vHarm = aColour.rb;
    gl_Position = clipPoint(vWorld);
}
#endif
