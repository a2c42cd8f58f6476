// Spotted paper where the model is black, and satin ribbon where it is white.
#include "weapons/include/solid.glsl"

uniform vec4 _WrappingColour = colour(1, 0, 0);
uniform vec4 _RibbonColour = colour(1, 1, 1);

#ifdef FRAGMENT
void main()
{
    float spot = smoothstep(0.3, 0.26, length(fract(vLocal * 3.0) - 0.5));
    vec3 albedo = mix(mix(_WrappingColour.rgb, vec3(0.9), spot * 0.8), _RibbonColour.rgb, vPaint.r);
    oColour = vec4(lit(albedo, 0.4 * vPaint.r, 0.4) + albedo * 0.12, 1.0);
}
#endif
