// The surface of a star: cells that boil, a few dark spots, and a limb that deepens in colour.
#include "system/include/globe.glsl"

uniform vec4 _StarColour = colour(1, 0.66, 0.22);
uniform sampler3D _Noise;

#ifdef FRAGMENT
void main()
{
    vec4 slow = texture(_Noise, vDirection * 0.45 + uTime * 0.002);
    vec4 fine = texture(_Noise, vDirection * 2.6 + (slow.rgb - 0.5) * 0.25 - uTime * 0.006);
    float facing = saturate(dot(normalize(vNormal), toCamera(vWorld)));
    float spots = smoothstep(0.7, 0.8, slow.g * 0.6 + slow.b * 0.4 + (fine.b - 0.5) * 0.12);
    float heat = (0.25 + fine.a * 0.35 + fine.b * 0.5 + (slow.r - 0.5) * 0.9) * (1.0 - 0.8 * spots) * (0.55 + 0.65 * facing);

    vec3 hue = _StarColour.rgb;
    vec3 light = mix(hue * hue, hue, saturate(heat * 1.5)) * (0.45 + 2.3 * heat * heat) + pow(saturate(heat), 5.0) * 0.3;
    oColour = vec4(light + hue * pow(1.0 - facing, 4.0) * 2.0, 1.0);
}
#endif
