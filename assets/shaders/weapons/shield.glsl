// A force field of six-sided cells. It is faint where it faces the eye, and lights up cell by cell where it is hit.
// Vertex red is a stamp against half the game time. Each corner of a triangle is the middle of a cell: uv0 says how
// near each corner is, and uv1 holds a random number for each. The variant FLASH is the soft ball that marks a hit.
#pragma blend additive
#pragma order 15
#include "include/lighting.glsl"

uniform vec4 _ShieldColour = colour(0.3, 0.7, 1, 1);
uniform float _Activation = 1; // 0 shown, 1 gone
uniform float _Rand = 0;

VARYING vec3 vCorners;
VARYING vec3 vChances;
VARYING float vRipple;
VARYING float vEdgeOn;

#ifdef VERTEX
void main()
{
    vec3 world = worldPoint(aPosition);
    vCorners = aUv0.xyz;
    vChances = aUv1.xyz;
    vRipple = max(aColour.r - uTime / 2.0, 0.0);
    vEdgeOn = 1.0 - saturate(dot(worldNormal(aNormal), toCamera(world)));
    gl_Position = clipPoint(world);
}
#elif defined(FLASH)
void main()
{
    float facing = 1.0 - vEdgeOn, facing2 = facing * facing;
    oColour = vec4(_ShieldColour.rgb + 0.4, facing2 * facing2 * facing2);
}
#else
void main()
{
    float nearest = brightest(vCorners);
    float second = 1.0 - nearest - min(vCorners.x, min(vCorners.y, vCorners.z));
    float chance = fract(dot(step(nearest, vCorners), vChances) + _Rand);
    float toWall = nearest - second;
    float wall = saturate(1.0 - toWall / (0.03 + fwidth(toWall))) * 0.6 + saturate(1.0 - toWall * 2.5) * 0.2;

    float edge2 = vEdgeOn * vEdgeOn, edge4 = edge2 * edge2;
    float twinkle = saturate(1.0 - 30.0 * abs(fract(chance * 7.0 + uTime * 0.06) - 0.5));
    float idle = 0.004 + 1.3 * edge4 * edge2 + wall * (0.06 + 0.7 * edge2 + 0.35 * twinkle) + 0.025 * twinkle;

    // The stamp falls away from the hit, so bands of it are rings; the clock makes them run outwards.
    float heat = vRipple / (0.6 + vRipple);
    float band = 0.5 + 0.5 * sin(vRipple * 13.0 + uTime * 17.0 + chance * vRipple * 3.0);
    float struck = heat * (wall * (0.2 + 2.6 * band * band) + heat * (0.04 + 0.22 * band * chance));

    // Cells come and go one by one, each with a flash.
    float standing = 1.0 - _Activation * 1.2 - chance * 0.999 + 0.2 * (1.0 - _Activation);
    float turning = saturate(1.0 - standing * 5.0);
    oColour = vec4(_ShieldColour.rgb * (idle + struck + turning * (wall + 0.12)), step(0.0, standing));
}
#endif
