// The light that a black hole bends round itself, and the thin ring of it that circles the horizon.
#pragma blend alpha
#pragma order 30
#include "system/include/billboard.glsl"

uniform float _Reach = 4; // of the disc, in radii of the horizon
uniform sampler2D uSceneColour;

#ifdef FRAGMENT
void main()
{
    float share = length(vPoint), radius = share * _Reach, fade = saturate(1.0 - share * 1.02);
    vec2 pixelsFromCentre = vPoint / length(vec2(dFdx(vPoint.x), dFdy(vPoint.x)));
    float bend = 2.6 * fade * fade / max(radius, 1.0);
    vec3 behind = textureLod(uSceneColour, (gl_FragCoord.xy - pixelsFromCentre * bend * 1.6) / uResolution, 0.0).rgb;

    float above = max(radius - 1.06, 0.0);
    vec3 ring = vec3(1.0, 0.72, 0.42) * exp2(-above * 16.0) * 1.8 + vec3(1.0, 0.35, 0.1) * exp2(-above * 2.5) * 0.25 * fade;
    oColour = vec4(behind + ring, saturate(fade * 8.0));
}
#endif
