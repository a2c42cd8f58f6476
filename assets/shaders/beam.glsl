// A line of energy: a white core in a coloured halo, rounded at both ends, with ripples running along it.
// The halo fills the line's whole width, so make the line about four times as wide as the core should be.
#pragma blend premultiplied
#include "include/ribbon.glsl"

uniform vec4 _Color = colour(1, 0.25, 0.15, 1);
uniform float _BeamSize = 1; // the fraction of the line's width that is in use
uniform float _Intensity = 1;
uniform float _Core = 0.25; // the fraction of the beam that is white; 0 leaves only the halo
uniform float _Cover = 0; // how much the halo hides, so that it keeps its colour against fire
uniform float _RainbowBeam = 0;
uniform float _DarkBeam = 0; // 1 makes the core black

#ifdef FRAGMENT
void main()
{
    float along = vRibbon.z, size = min(_BeamSize, 1.0);
    float ripple = sin(along * 1.3 - uTime * 31.0) * sin(along * 0.47 - uTime * 17.0);
    float cap = saturate(1.0 - min(along, vRibbon.w - along) / max(min(0.35 * vWidth * size, 0.5 * vRibbon.w), 1e-4));
    float radius = length(vec2(offSpine() / max(size, 1e-4), cap));

    float falloff = saturate(1.0 - radius), falloff2 = falloff * falloff;
    float halo = falloff2 * (0.5 * falloff + 3.0 * falloff2 * falloff) * (1.0 + 0.3 * ripple);
    float core = saturate(1.0 - (radius + 1e-3) / max(_Core * (1.15 + 0.15 * ripple), 1e-4));

    vec3 hue = mix(_Color.rgb * vColour.rgb, hueColour(along * 0.04 - uTime * 0.6), _RainbowBeam);
    float darkness = _DarkBeam * smoothstep(0.1, 0.45, core);
    vec3 light = (hue * halo * 1.8 + 3.0 * core * core * (1.0 - _DarkBeam)) * (1.0 - darkness);
    oColour = vec4(light * _Intensity, max(darkness, _Cover * saturate(2.5 * falloff))) * _Color.a * vColour.a;
}
#endif
