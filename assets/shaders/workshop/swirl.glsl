// Draws each mote of swirl_kernel as a soft dot that faces the camera.
#pragma blend additive
#pragma cull none
#include "include/common.glsl"

VARYING vec2 vCorner;
VARYING vec3 vColour;

#ifdef VERTEX
layout(std430) readonly buffer _Motes { vec4 motes[]; };

void main()
{
    vec4 mote = motes[gl_InstanceID];
    vCorner = aUv0.xy * 2.0 - 1.0;
    vColour = mix(vec3(1.0, 0.6, 0.25), vec3(0.15, 0.4, 1.0), mote.w);
    gl_Position = clipPoint(worldPoint(mote.xyz) + uCameraRight * aPosition.x + uCameraUp * aPosition.y);
}
#else
void main() { oColour = vec4(vColour, saturate(1.0 - length(vCorner))); }
#endif
