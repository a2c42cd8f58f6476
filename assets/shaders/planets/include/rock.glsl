// Stone for surfaces without texture coordinates: one tile, projected along all three axes.
#include "include/lighting.glsl"

uniform sampler2D _Rock;

struct Stone
{
    vec3 slope; // take it from the normal, in the object's space
    float crack; // 0 in a crack, rising away from it
    float tone; // about 0.5
};

Stone stoneAt(vec3 point, vec3 normal)
{
    vec3 share = max(abs(normal) - 0.42, 0.0);
    share *= share;
    share /= share.x + share.y + share.z + 1e-6;
    vec4 x = texture(_Rock, point.yz) * share.x;
    vec4 y = texture(_Rock, point.zx + 0.31) * share.y;
    vec4 z = texture(_Rock, point.xy + 0.67) * share.z;
    vec3 slope = vec3(0.0, x.rg - 0.5 * share.x) + vec3(y.g - 0.5 * share.y, 0.0, y.r - 0.5 * share.y) + vec3(z.rg - 0.5 * share.z, 0.0);
    return Stone(slope * 2.0, x.b + y.b + z.b, x.a + y.a + z.a);
}

// A point in the plane of the axes that a surface most nearly lies in. Cheaper than stoneAt, but it leaves seams.
vec2 facingPlane(vec3 point, vec3 normal)
{
    vec3 lean = abs(normal);
    return lean.x > max(lean.y, lean.z) ? point.yz : lean.y > lean.z ? point.zx : point.xy;
}

#ifdef VERTEX
uniform sampler3D _Noise;

// Broad patches of about 0..1, some eight to a turn of the planet, which keep heat from looking even.
float patchiness(vec3 direction) { return saturate(textureLod(_Noise, direction * 0.42, 0.0).g * 2.6 - 0.8); }
#endif

// How hot stone looks, for heatGlow. It cools from its faces inward, so the last of the heat shows only in the cracks.
float smoulder(Stone stone, float heat)
{
    float vein = saturate(1.0 - stone.crack / (0.12 + 0.42 * heat));
    float face = heat * heat * saturate(0.55 + (0.5 - stone.tone) * (2.6 - 1.4 * heat));
    return max(face, vein * sqrt(heat) * (1.25 - 0.7 * stone.tone));
}

// What the lamps add to a dull surface. Planets work it out for each vertex, not each pixel.
vec3 lampLight(vec3 world, vec3 normal)
{
    vec3 light = vec3(0.0);
    for (int i = 0; i < uLampCount; i++)
    {
        vec3 offset = (uLampPlaces[i].xyz - world) / uLampPlaces[i].w;
        float fade = saturate(1.0 - length(offset));
        light += uLampColours[i].rgb * fade * fade * saturate(0.4 + 0.6 * dot(normal, normalize(offset)));
    }
    return light;
}
