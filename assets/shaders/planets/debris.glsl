// A flying piece of a planet, about one unit across, which cools from yellow to bare stone.
#include "planets/include/rock.glsl"

uniform vec4 _Color = colour(0.36, 0.3, 0.26);
uniform float _Temperature = 0; // -1 is frozen, 10 molten all over

VARYING vec3 vLocal;
VARYING vec3 vNormal;

#ifdef VERTEX
void main()
{
    vLocal = aPosition;
    vNormal = aNormal;
    gl_Position = clipPoint(worldPoint(aPosition));
}
#else
void main()
{
    vec3 level = normalize(vNormal);
    Stone stone = stoneAt(vLocal * 0.42, level);
    float warmth = max(_Temperature - 0.1, 0.0), heat = 1.05 * warmth / (warmth + 0.45);
    vec3 albedo = mix(_Color.rgb * (0.7 - 0.65 * heat), vec3(0.5, 0.66, 0.8), saturate(-_Temperature)) * (0.4 + stone.tone * 1.2);
    vec3 light = shade(albedo, 0.0, 1.0, worldPoint(vLocal), worldNormal(level - stone.slope));
    // A small stone cools fast outside, so its crust is darker than the ground's at the same heat.
    stone.tone += 0.12;
    oColour = vec4(light + heatGlow(smoulder(stone, heat) * 1.15), 1.0);
}
#endif
