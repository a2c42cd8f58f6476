// The inside of a rocky planet. Its mesh is coarse, so all the detail is here.
// Vertex colours are heat stamp, repair stamp and temperature; uv1 is crack size and the time that the cracks open.
// Variant SHAPED: a body other than a ball, which says how deep each voxel lies.
#pragma order 1
#include "planets/include/rock.glsl"
#include "planets/include/excavation.glsl"

uniform sampler2D _Strata = white; // from the centre on the left to the surface on the right
uniform sampler3D _Outward; // 0 at the heart of the body and 1 at its surface
uniform float _Radius = 15;
uniform float _Charring = 0.95; // blackens the top of the crust, which under a shell is only seen once blasted
uniform vec4 _RepairColour = colour(0.3, 1, 0.62);

uniform float _ApocalypseEvent;

const float MOLTEN = 7.0; // the temperature at which no crust is left
const float TILES_PER_UNIT = 0.105;

VARYING vec3 vLocal;
VARYING vec3 vNormal;
VARYING vec3 vToSun;
VARYING vec3 vFill;
VARYING vec4 vState; // heat, melt, repair, frost
VARYING vec3 vPlace; // how far out it lies, how sunlit and how charred it is

#ifdef VERTEX
void main()
{
    vec3 world = worldPoint(aPosition), normal = worldNormal(aNormal);
    vLocal = aPosition;
    vNormal = aNormal;
    vToSun = normalize(mat3(uModelInverse) * toSun(world));

    float radius = length(aPosition);
#ifdef SHAPED
    float outward = voxelAt(_Outward, aPosition).r;
    vPlace = vec3(outward, 0.4 + 0.5 * outward, smoothstep(0.0, 0.2, excavationAt(aPosition).x));
#else
    // The planet shades its own pits: the more of it lay between here and the sun, the less light gets in.
    float sunward = dot(aPosition, vToSun);
    float buried = sqrt(max(sunward * sunward + _Radius * _Radius - radius * radius, 0.0)) - sunward;
    vPlace = vec3(radius / _Radius, mix(1.0, 0.12, smoothstep(2.0, _Radius * 1.2, buried)), 1.0);
#endif

    // Heat that weapons leave near the surface only smoulders; in the depths it melts the rock.
    float depth = 1.0 - vPlace.x;
    float melt = max(saturate(aColour.b / MOLTEN) * smoothstep(0.0, 0.55, depth), saturate(aColour.b * 1.5) * 0.17);
    float cracking = saturate((uTime - aUv1.y) * 0.5) * (0.25 + 0.08 * aUv1.x);
    float heat = max(freshHeat(aColour.r) * (1.0 + 0.35 * smoothstep(0.14, 0.02, depth)), max(cracking, _ApocalypseEvent * 0.7));
    float uneven = 0.72 + 0.45 * patchiness(aPosition / 7.0);
    vState = vec4(heat * uneven, melt * (0.5 + 0.55 * uneven), saturate(aColour.g - uTime), saturate(-aColour.b));

    float towardsCore = 0.55 - 0.45 * dot(aNormal, aPosition) / max(radius, 1.0);
    vec3 furnace = vec3(1.0, 0.26, 0.05) * (melt * melt * towardsCore * 4.0 + heat * 1.5);
    vFill = uAmbient * (1.3 + 1.7 * max(dot(normal, toCamera(world)), 0.0)) + furnace + lampLight(world, normal);
    gl_Position = clipPoint(world);
}
#else
void main()
{
    vec3 level = normalize(vNormal);
    Stone stone = stoneAt(vLocal * TILES_PER_UNIT, level);
    vec4 grit = texture(_Rock, facingPlane(vLocal, level) * TILES_PER_UNIT * 3.7) - 0.5;
    stone.tone += grit.a * 0.35;
    stone.slope += grit.rgr * 0.45;
    stone.crack = max(stone.crack + grit.a * 0.14, 0.0);
    float ragged = stone.tone - 0.5;

    float outward = vPlace.x + ragged * 0.024;
    vec3 albedo = textureLod(_Strata, vec2(outward, 0.5), 0.0).rgb * (0.1 + stone.tone * stone.tone * 2.0);
    albedo *= 0.25 + 0.75 * smoothstep(0.0, 0.33, stone.crack);
    albedo = mix(albedo, vec3(0.04, 0.033, 0.03) * stone.tone, smoothstep(0.88, 0.97, outward) * _Charring * vPlace.z);
    albedo *= 1.0 - 0.8 * smoothstep(0.0, 0.45, max(vState.x, vState.y - 0.12));
    float frost = smoothstep(0.15, 0.6, vState.w * (1.0 + ragged * 2.0));
    albedo = mix(albedo, vec3(0.5, 0.66, 0.8) * (0.6 + stone.crack * 0.5), frost);

    vec3 normal = normalize(level - stone.slope * 1.3);
    float relief = 0.35 + 0.65 * dot(normal, level);
    vec3 light = albedo * (uSunColour * saturate(dot(normal, vToSun)) * vPlace.y + vFill * relief * relief);

    float churn = 1.0 + 0.06 * sin(uTime * 1.3 + stone.tone * 14.0 + vLocal.x * 0.6 + vLocal.y * 0.4);
    light += heatGlow(smoulder(stone, max(vState.x, vState.y * churn))) * (1.0 - frost);
    light += _RepairColour.rgb * vState.z * (0.06 + 0.3 * stone.tone * stone.tone + 2.0 * saturate(1.0 - stone.crack * 4.0));
    oColour = vec4(light, 1.0);
}
#endif
