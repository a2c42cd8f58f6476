// The ghost of a planet being designed: a cage of meridians, over a world map or two colours once it has them.
#pragma blend premultiplied
#include "system/include/globe.glsl"
#include "system/include/made_up.glsl"
#include "planets/include/globe.glsl"

uniform sampler2D _PlanetTexture;
uniform float _Mapped = 0;
uniform float _Rocky = 0;

#ifdef FRAGMENT
void main()
{
    const vec3 Cage = vec3(0.1, 0.55, 1.0);

    vec3 direction = normalize(vDirection), normal = normalize(vNormal);
    vec2 place = mapPoint(direction), cells = place * vec2(24.0, 12.0);
    vec2 pixels = abs(fract(cells + 0.5) - 0.5) / fwidth(cells);
    float wire = saturate(1.2 - min(pixels.x, pixels.y)) * smoothstep(0.995, 0.96, abs(direction.y));
    float sweep = exp2(-24.0 * fract(uTime * 0.3 + direction.y * 0.4));

    float solid = saturate(_Mapped + _Rocky + _Gas), facing = saturate(dot(normal, toCamera(vWorld)));
    vec3 surface = mix(madeUp(direction).albedo, texture(_PlanetTexture, place).rgb, _Mapped) * (0.25 + 0.9 * facing);
    vec3 light = Cage * (wire * (mix(0.7, 0.16, solid) + 2.0 * sweep) + 0.1 * sweep + 0.012 + rim(vWorld, normal) * 0.8);
    oColour = vec4(surface * solid + light, mix(0.55, 0.94, solid));
}
#endif
