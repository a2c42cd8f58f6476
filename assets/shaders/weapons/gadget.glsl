// A painted casing. Wherever the paint is clear, a lamp throbs.
#include "weapons/include/solid.glsl"

uniform vec4 _colour = colour(1, 1, 1);
uniform float _offset = 0; // seconds ahead of the others
uniform float _Rate = 1;
uniform float _Metal = 0.4;

#ifdef FRAGMENT
void main()
{
    float throb = 0.5 + 0.5 * cos((uTime + _offset) * _Rate * 2.0 * PI);
    oColour = vec4(mix(_colour.rgb * (1.2 + 3.5 * throb * throb), lit(toLinear(vPaint.rgb), _Metal, 0.35), vPaint.a), 1.0);
}
#endif
