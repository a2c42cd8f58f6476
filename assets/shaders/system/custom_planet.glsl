// A made-up planet in two colours: continents over plains, or with "_Gas", swirling bands.
#include "system/include/globe.glsl"

uniform vec4 _Colour1 = colour(0.72, 0.58, 0.45);
uniform vec4 _Colour2 = colour(0.3, 0.26, 0.28);
uniform float _Gas = 0;
uniform sampler3D _Noise;

#ifdef FRAGMENT
void main()
{
    vec4 broad = texture(_Noise, vDirection * 0.32);
    vec4 fine = texture(_Noise, vDirection * 1.1 + broad.gbr * 0.2);
    float latitude = vDirection.y + (broad.b - 0.5) * 0.12 + (fine.r - 0.5) * 0.05;
    float bands = smoothstep(0.35, 0.65, texture(_Noise, vec3(0.3, latitude * 0.9, 0.6)).r);
    float land = smoothstep(0.47, 0.53, broad.r + (fine.r - 0.5) * 0.3);
    vec3 albedo = mix(_Colour2.rgb, _Colour1.rgb, mix(land, bands, _Gas)) * mix(0.2 + fine.b * 1.1, 0.6 + fine.b * 0.3, _Gas);

    float frost = saturate(-vHarm.y), heat = saturate(vHarm.y - 0.1);
    albedo *= 1.0 - 0.85 * smoothstep(0.2, 0.8, vHarm.x * (0.5 + fine.g)) * step(0.0, vHarm.y);
    albedo = mix(albedo, vec3(0.6, 0.72, 0.85) * (0.6 + fine.b * 0.6), smoothstep(0.1, 0.5, frost * (0.5 + fine.r)));

    vec3 normal = normalize(vNormal);
    vec3 light = shade(albedo, 0.0, 0.9, vWorld, normalize(normal + (fine.rgb - 0.5) * 0.5 * (1.0 - _Gas)));
    light += _Colour1.rgb * rim(vWorld, normal) * saturate(dot(normal, toSun(vWorld)) + 0.3) * (0.3 + 0.5 * _Gas);
    oColour = vec4(light + heatGlow(heat * (0.08 + smoothstep(0.22, 0.0, fine.a) * smoothstep(0.3, 0.6, broad.g) * 0.7 + (1.0 - land) * 0.3 * fine.b)), 1.0);
}
#endif
