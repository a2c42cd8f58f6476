// Spokes and rings on the plane of a system. SetGrid owns the values.
#pragma blend alpha
#pragma cull none
#pragma order -5
#include "include/common.glsl"

uniform vec4 _RadialGridColour;
uniform float _RadialGridLines;
uniform float _RadialGridLineWidth;
uniform float _RadialGridRingDistance;
uniform float _RadialGridRingWidth;
uniform float _RadialGridFade; // the distance at which half of it is left

const float UNITS_PER_RING_DISTANCE = 10000.0;
const float PIXELS_PER_WIDTH = 100.0;

VARYING vec2 vPoint;

#ifdef VERTEX
void main()
{
    vPoint = aPosition.xz;
    gl_Position = clipPoint(worldPoint(aPosition));
}
#else
// Lines at the whole numbers of a coordinate, which fade out where they crowd together.
float lines(float coordinate, float perPixel, float width)
{
    float pixels = abs(fract(coordinate + 0.5) - 0.5) / perPixel, wide = width * PIXELS_PER_WIDTH;
    return saturate(wide * 0.5 + 0.5 - pixels) * min(wide, 1.0) * smoothstep(0.25, 0.05, perPixel);
}

void main()
{
    float radius = length(vPoint), spacing = _RadialGridRingDistance * UNITS_PER_RING_DISTANCE;
    float spokesPerRadian = _RadialGridLines / (2.0 * PI);
    vec2 sideways = vec2(-vPoint.y, vPoint.x) / (radius * radius);
    float radiansPerPixel = length(vec2(dot(dFdx(vPoint), sideways), dot(dFdy(vPoint), sideways)));

    float spokes = lines(atan(vPoint.y, vPoint.x) * spokesPerRadian, radiansPerPixel * spokesPerRadian, _RadialGridLineWidth);
    float rings = lines(radius / spacing, length(vec2(dFdx(radius), dFdy(radius))) / spacing, _RadialGridRingWidth);
    float reach = radius / _RadialGridFade;
    oColour = vec4(_RadialGridColour.rgb, _RadialGridColour.a * max(spokes, rings) * exp2(-reach * reach));
}
#endif
