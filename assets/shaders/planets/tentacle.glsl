// A flat ribbon shaded as a round, ringed limb whose tip shines with the planet's blood.
#include "include/ribbon.glsl"
#include "planets/include/heartbeat.glsl"

#ifdef FRAGMENT
void main()
{
    float across = offSpine(), bulge = sqrt(saturate(1.0 - across * across));
    float ring = abs(sin((vRibbon.z + bulge * 0.12) * 8.0));
    if (across > 0.84 + 0.16 * ring)
        discard;

    float tip = smoothstep(0.55, 1.0, vRibbon.x);
    vec3 light = vColour.rgb * (0.12 + bulge * bulge) * (0.55 + 0.45 * sqrt(ring));
    light += vec3(0.3, 0.22, 0.22) * ring * smoothstep(0.3, 0.0, abs(vRibbon.y / vWidth - 0.3));
    oColour = vec4(light + vec3(1.6, 0.3, 0.08) * tip * tip * bloodGlow(), 1.0);
}
#endif
