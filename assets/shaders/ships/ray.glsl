// A solid beam: a tube round the y axis, white where it is seen thickest, which narrows as its power falls.
#pragma blend additive
#pragma cull none
#pragma order 24
#include "include/common.glsl"

uniform vec4 _Color = colour(0.4, 1, 0.5, 1);
uniform float _Power = 1;
uniform float _Intensity = 1; // fades it without narrowing it

VARYING vec3 vWorld;
VARYING vec3 vNormal;
VARYING vec3 vAxis;
VARYING float vAlong;

#ifdef VERTEX
void main()
{
    vWorld = worldPoint(aPosition * vec3(_Power, 1.0, _Power));
    vNormal = worldNormal(vec3(aPosition.x, 0.0, aPosition.z));
    vAxis = normalize(uModel[1].xyz);
    vAlong = abs(aPosition.y) * length(uModel[1].xyz);
    gl_Position = clipPoint(vWorld);
}
#else
void main()
{
    vec3 toEye = toCamera(vWorld);
    float depth = abs(dot(normalize(vNormal), normalize(toEye - vAxis * dot(toEye, vAxis))));
    float ripple = 1.0 + 0.3 * sin(vAlong * 4.0 - uTime * 40.0);
    vec3 light = _Color.rgb * pow(depth, 4.0) * 0.8 * ripple + 1.1 * pow(depth, 70.0);
    oColour = vec4(light, saturate(_Power * 2.0) * _Intensity);
}
#endif
