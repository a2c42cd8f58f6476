// The vertex stage of a sky. A sky shader includes this and writes only a fragment stage, from vDirection (world space, not unit).
#pragma depth test
#pragma cull none
#include "include/common.glsl"

VARYING vec3 vDirection;

#ifdef VERTEX
void main()
{
    vec2 corner = screenCorner();
    vDirection = uCameraForward + uCameraRight * corner.x * uViewSlope.x + uCameraUp * corner.y * uViewSlope.y;
    gl_Position = vec4(corner, uFarDepth, 1.0);
}
#endif
