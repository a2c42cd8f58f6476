// A glowing streak with soft edges, for trails and thin lines such as orbits.
#pragma blend additive
#include "include/ribbon.glsl"

uniform vec4 _Color = colour(1, 1, 1, 1);

#ifdef FRAGMENT
void main()
{
    float across = offSpine();
    float body = saturate(1.0 - across * across);
    oColour = _Color * vColour * vec4(1.0, 1.0, 1.0, body * body);
}
#endif
