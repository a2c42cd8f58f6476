// The inside of a voxel moon: stone with a warm heart, which glows all through as it nears bursting.
#include "planets/include/rock.glsl"
#include "weapons/include/solid.glsl"

uniform vec4 _Color = colour(0.56, 0.52, 0.48);
uniform float _Temperature = 0; // it bursts at 1.3
uniform float _Chill = 0; // how far below zero it started
uniform float _CoreHeat = 1;

#ifdef FRAGMENT
void main()
{
    vec3 level = normalize(normalize(vNormal) * mat3(uModel));
    Stone stone = stoneAt(vLocal * 0.11, level);
    float strain = saturate((_Temperature + _Chill) / (1.3 + _Chill));
    float heat = max(0.85 * strain, _CoreHeat * 0.9 * smoothstep(2.6, 0.8, length(vLocal)));
    vec3 albedo = _Color.rgb * (0.4 + stone.tone * 1.2) * (1.0 - 0.8 * heat);
    oColour = vec4(shade(albedo, 0.0, 1.0, vWorld, worldNormal(level - stone.slope)) + heatGlow(smoulder(stone, heat)), 1.0);
}
#endif
