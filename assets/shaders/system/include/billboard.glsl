// The vertex stage of a disc that always faces the camera.
#pragma cull none
#include "include/common.glsl"

VARYING vec2 vPoint; // 1 long at the rim

#ifdef VERTEX
void main()
{
    vec3 centre = worldPoint(vec3(0.0)), eye = toCamera(centre);
    vec3 right = normalize(cross(eye, uCameraUp)), up = cross(right, eye);
    vPoint = aPosition.xy / max(length(aPosition.xy), 1e-6);
    gl_Position = clipPoint(centre + (right * aPosition.x + up * aPosition.y) * length(uModel[0].xyz));
}
#else
// How much larger than its radius a ball's outline is on this disc. The radius is in the object's units.
float swelling(float ballRadius)
{
    float nearness = ballRadius * length(uModel[0].xyz) / distance(uCameraPosition, uModel[3].xyz);
    return inversesqrt(max(1.0 - nearness * nearness, 0.05));
}
#endif
