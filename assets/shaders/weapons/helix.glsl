// The halo of the healing beam: two strands that wind round the core as they flow towards the ground.
#pragma blend additive
#include "include/ribbon.glsl"

uniform vec4 _Color = colour(0.3, 1, 0.5, 1);
uniform float _BeamSize = 1; // the fraction of the line's width that is in use
uniform float _Twist = 1.1; // radians to a unit

#ifdef FRAGMENT
float strand(float across, float phase)
{
    float off = (across - 0.62 * sin(phase)) * 9.0;
    return (1.1 + 0.8 * cos(phase)) / (1.0 + off * off * 3.0);
}

void main()
{
    float across = vRibbon.y / max(vWidth * _BeamSize, 1e-4);
    float phase = vRibbon.z * _Twist - uTime * 9.0;
    float body = saturate(1.0 - across * across);
    float strands = strand(across, phase) + strand(across, phase + PI);
    float ends = saturate(min(vRibbon.z, vRibbon.w - vRibbon.z));
    oColour = vec4(_Color.rgb * (0.25 * body + 1.5 * strands) + 0.12 * strands * strands, body * ends);
}
#endif
