// A steel bit that heats up from its tip.
#include "weapons/include/solid.glsl"

uniform float _DrillGlow = 0;
uniform float _Length = 1;

#ifdef FRAGMENT
void main()
{
    float heat = _DrillGlow * mix(0.4, 1.05, vLocal.z / _Length);
    oColour = vec4(lit(toLinear(vPaint.rgb) * (1.0 - 0.8 * heat), 0.7, 0.3) + heatGlow(heat), 1.0);
}
#endif
