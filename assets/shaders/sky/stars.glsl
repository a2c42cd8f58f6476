// Points of light a few pixels wide, one vertex each at the star's direction; vertex alpha is its brightness.
#pragma blend additive
#pragma order -1000
#include "sky/far.glsl"

uniform float _StarBrightness;

VARYING vec3 vLight;

#ifdef VERTEX
void main()
{
    float pixels = (1.5 + 0.9 * sqrt(aColour.a)) * sqrt(max(uResolution.y / 720.0, 1.0));
    vLight = toLinear(aColour.rgb) * min(aColour.a, 1.6) * _StarBrightness;
    gl_Position = farPoint(aPosition);
    gl_PointSize = 2.0 * pixels;
}
#else
void main()
{
    vec2 corner = gl_PointCoord * 2.0 - 1.0;
    float near = saturate(1.0 - dot(corner, corner));
    oColour = vec4(vLight, near * near * near);
}
#endif
