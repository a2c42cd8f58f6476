// Points of light a few pixels wide. All four corners of a star lie on its direction; vertex alpha is its brightness.
#pragma blend additive
#pragma order -1000
#include "sky/far.glsl"

uniform float _StarBrightness;

VARYING vec2 vCorner;
VARYING vec3 vLight;

#ifdef VERTEX
void main()
{
    float pixels = (1.5 + 0.9 * sqrt(aColour.a)) * sqrt(max(uResolution.y / 720.0, 1.0));
    vCorner = aUv0.xy * 2.0 - 1.0;
    vLight = toLinear(aColour.rgb) * min(aColour.a, 1.6) * _StarBrightness;
    gl_Position = farPoint(aPosition);
    gl_Position.xy += vCorner * pixels * 2.0 / uResolution * gl_Position.w;
}
#else
void main()
{
    float near = saturate(1.0 - dot(vCorner, vCorner));
    oColour = vec4(vLight, near * near * near);
}
#endif
