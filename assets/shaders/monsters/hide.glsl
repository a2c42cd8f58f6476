// A creature's hide. Variants: SCALES in place of fur; PORTAL cuts it off at "_PortalPos", and lights it there.
#pragma cull none
#include "monsters/include/body.glsl"

uniform float _Grain = 4; // scales or tufts to the unit
uniform float _Roughness = 0.5;
uniform vec4 _Sheen = colour(0.4, 0.45, 0.6); // along its outline, and as it forms
uniform float _Transition = 1; // 0 absent, 1 whole
uniform float _EyeGlow = 1;
uniform vec4 _EmissionColor = colour(1, 1, 1, 1);
uniform vec3 _PortalPos = vec3(0, 0, 0);
uniform sampler3D _Noise;

#ifdef FRAGMENT
// 1 in the middle of a scale and 0 in the cracks between them.
float scale(vec3 point)
{
    vec3 corner = floor(point - 0.5);
    float nearest = 9.0, second = 9.0;
    for (int i = 0; i < 8; i++)
    {
        vec3 cell = corner + vec3(i & 1, i >> 1 & 1, i >> 2);
        vec3 chance = fract(cell * vec3(0.1031, 0.103, 0.0973));
        chance += dot(chance, chance.yxz + 33.33);
        float away = distance(point, cell + 0.2 + 0.6 * fract((chance.xxy + chance.yxx) * chance.zyx));
        second = min(second, max(nearest, away));
        nearest = min(nearest, away);
    }
    return smoothstep(0.0, 0.3, second - nearest);
}

void main()
{
    float formed = _Transition < 1.0 ? _Transition * 1.2 - saturate(texture(_Noise, vRest * 0.12).g * 1.8 - 0.4) : 1.0;
    if (formed <= 0.0)
        discard;
#ifdef PORTAL
    if (dot(vWorld - _PortalPos, uModel[2].xyz) < 0.0)
        discard;
#endif

    vec3 place = vRest * _Grain;
#ifdef SCALES
    float grain = mix(-0.5, 0.2, scale(place));
#else
    float grain = (texture(_Noise, place * vec3(0.3, 0.16, 0.08)).r - 0.5) * 0.9;
#endif
    grain *= vPaint.a * saturate(1.4 - length(fwidth(place)));

    vec3 normal = normalize(gl_FrontFacing ? vNormal : -vNormal), albedo = vPaint.rgb * (1.0 + grain);
    vec3 light = shade(albedo, 0.0, _Roughness - 0.3 * grain, vWorld, normal);

    // A lamp over the viewer's shoulder keeps it legible against the night side.
    light += albedo * 0.3 * saturate(dot(normal, normalize(toCamera(vWorld) + uCameraUp)));
    light += _Sheen.rgb * (0.6 * rim(vWorld, normal) + 8.0 * (1.0 - smoothstep(0.0, 0.14, formed)));
#ifdef PORTAL
    light += _Sheen.rgb * 3.0 * pow(saturate(1.0 - distance(vWorld, _PortalPos) / 4.5), 2.0);
#endif
    oColour = vec4(light + vGlow * _EyeGlow * _EmissionColor.rgb, 1.0);
}
#endif
