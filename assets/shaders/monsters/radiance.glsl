// The sheath of the angel's beam: bands of light that race down a prism one unit long.
#pragma blend additive
#pragma cull none
#pragma order 24
#include "include/common.glsl"

uniform vec4 _Color = colour(1, 0.8, 0.4, 1);
uniform float _Transition = 0; // seconds of firing, up to 3

VARYING float vAlong;

#ifdef VERTEX
void main()
{
    vAlong = aPosition.z * length(uModel[2].xyz);
    gl_Position = clipPoint(worldPoint(aPosition * vec3(vec2(smoothstep(0.0, 0.4, _Transition)), 1.0)));
}
#else
void main() { oColour = vec4(_Color.rgb * (0.04 + 1.3 * pow(fract(vAlong * 0.45 - uTime * 3.0), 12.0)), 1.0); }
#endif
