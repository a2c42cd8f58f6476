// Wet, veined tissue. "_Rock" is Flesh.Tissue. Vertex colours are the paint, and alpha below 1 makes the veins shine.
// The living planet's parts differ only in their vertices, and are told apart by value rather than by variant, so that
// a driver readies the pixels' program once for all of them:
//   _Inside 1  the living planet's voxels, whose vertex colours are heat stamp, repair stamp and temperature.
//   _Swell 1   swells with each beat, as the heart does.
#include "planets/include/rock.glsl"
#include "planets/include/excavation.glsl"
#include "planets/include/heartbeat.glsl"

uniform float _Tiling = 0.12;
uniform float _Inside = 0;
uniform float _Swell = 0;

const vec3 BLOOD = vec3(1.0, 0.07, 0.04);

VARYING vec3 vLocal;
VARYING vec3 vNormal;
VARYING vec3 vWorld;
VARYING vec4 vPaint; // linear colour, and the shine of the veins
VARYING float vHeat;

#ifdef VERTEX
void main()
{
    vec3 position = aPosition;
    vPaint = vec4(toLinear(aColour.rgb), 1.0 - aColour.a);
    vHeat = 0.0;
    if (_Inside > 0.5)
    {
        // Fat under the skin, then muscle that darkens and warms towards the heart.
        float radius = length(aPosition);
        vec3 meat = mix(vec3(0.13, 0.004, 0.016), vec3(0.3, 0.018, 0.025), smoothstep(4.0, 13.0, radius));
        meat = mix(meat, vec3(0.5, 0.24, 0.13), smoothstep(13.6, 14.6, radius) * 0.8);
        vPaint = vec4(mix(meat, vec3(0.4, 0.55, 0.7), saturate(-aColour.b)), 0.12 + smoothstep(12.0, 3.0, radius) * 0.9);
        vHeat = freshHeat(aColour.r) * 0.6;
    }
    // From 0.92 between beats.
    position *= 1.0 + _Swell * (0.2 * throb() - 0.08);
    vLocal = aPosition;
    vNormal = aNormal;
    vWorld = worldPoint(position);
    gl_Position = clipPoint(vWorld);
}
#else
void main()
{
    vec3 level = normalize(vNormal);
    Stone tissue = stoneAt(vLocal * _Tiling, level);
    vec3 normal = worldNormal(level - tissue.slope * 0.8);
    float vein = smoothstep(0.22, 0.0, tissue.crack);

    vec3 albedo = vPaint.rgb * (0.45 + tissue.tone * 1.1) * mix(vec3(1.0), vec3(0.55, 0.25, 0.4), vein);
    albedo = mix(vec3(luminance(albedo)) * vec3(0.9, 0.75, 0.7), albedo, 0.25 + 0.75 * vitality()) * (1.0 - 0.8 * saturate(vHeat * 2.0));

    vec3 light = shade(albedo, 0.0, mix(0.8, 0.36, vitality()), vWorld, normal) * 0.8;
    light += albedo * vitality() * (0.08 + 0.2 * saturate(dot(normal, toCamera(vWorld))));
    light += BLOOD * vPaint.a * bloodGlow() * (vein * 1.6 + 0.3 * tissue.tone * tissue.tone);
    oColour = vec4(light + heatGlow(smoulder(tissue, vHeat)), 1.0);
}
#endif
