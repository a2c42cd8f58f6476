// The skin of a voxel moon. It chars as its vertices redden and then burns through; lava veins spread with its damage.
#include "weapons/include/solid.glsl"
#include "planets/include/globe.glsl"

uniform sampler2D _Texture = white;
uniform sampler2D _Terrain;
uniform sampler3D _Noise;
uniform vec4 _Color = colour(1, 1, 1);
uniform float _Damage = 0;

#ifdef FRAGMENT
void main()
{
    vec3 up = normalize(vLocal), east = normalize(vec3(-up.z, 0.0, up.x) + 1e-5), north = cross(east, up);
    vec2 uv = mapPoint(up), slope = texture(_Terrain, uv).rg * 2.0 - 1.0;
    vec3 albedo = texture(_Texture, uv).rgb * _Color.rgb;
    vec2 grain = textureLod(_Noise, up * 0.6, 0.0).rg - 0.5;
    float burn = vPaint.r * (1.0 + grain.y);
    if (burn > 0.55)
        discard;

    float stress = _Damage / (_Damage + 0.25);
    float vein = saturate(1.0 - abs(grain.x) / (0.002 + 0.035 * stress + 0.06 * burn));
    float heat = max(smoothstep(0.3, 0.6, burn) * 0.85, vein * min(stress + burn, 0.9));
    albedo *= 1.0 - saturate(burn * 2.5 + stress * 0.5) * 0.85;
    vec3 normal = worldNormal(up - east * slope.x - north * slope.y);
    oColour = vec4(shade(albedo, 0.0, 1.0, vWorld, normal) + albedo * 0.04 + heatGlow(heat), 1.0);
}
#endif
