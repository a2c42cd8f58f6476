// A made-up planet, with its burns, frost and heat.
#include "system/include/globe.glsl"
#include "system/include/made_up.glsl"

#ifdef FRAGMENT
void main()
{
    MadeUp face = madeUp(vDirection);
    vec3 albedo = face.albedo;
    vec4 broad = face.broad, fine = face.fine;

    float frost = saturate(-vHarm.y), heat = saturate(vHarm.y - 0.1);
    albedo *= 1.0 - 0.85 * smoothstep(0.2, 0.8, vHarm.x * (0.5 + fine.g)) * step(0.0, vHarm.y);
    albedo = mix(albedo, vec3(0.6, 0.72, 0.85) * (0.6 + fine.b * 0.6), smoothstep(0.1, 0.5, frost * (0.5 + fine.r)));

    vec3 normal = normalize(vNormal), surface = normalize(normal + (fine.rgb - 0.5) * 0.5 * (1.0 - _Gas));
    vec3 light = shade(albedo, 0.0, 0.9, vWorld, surface);

    // Day fades into night through a warm band, as on the catalogue's planets, instead of stopping at a line.
    float height = dot(surface, toSun(vWorld));
    float wrapped = saturate((height + 0.14) / 1.14) * smoothstep(-0.16, 0.2, height);
    light += uSunColour * albedo * (wrapped * mix(vec3(1.0), vec3(1.0, 0.7, 0.5), smoothstep(0.3, -0.1, height)) - max(height, 0.0));
    light += _Colour1.rgb * rim(vWorld, normal) * saturate(dot(normal, toSun(vWorld)) + 0.3) * (0.3 + 0.5 * _Gas);
    oColour = vec4(light + heatGlow(heat * (0.08 + smoothstep(0.22, 0.0, fine.a) * smoothstep(0.3, 0.6, broad.g) * 0.7 + (1.0 - face.land) * 0.3 * fine.b)), 1.0);
}
#endif
