// A planet of cubes. Uv0 is the point of the atlas, whose alpha falls where a tile glows. Vertex colours are heat stamp,
// crack size and temperature.
// Variant MAPPED: each block of the surface takes the colour that a world map has there.
#include "planets/include/rock.glsl"
#include "planets/include/excavation.glsl"
#include "planets/include/globe.glsl"

uniform sampler2D _Atlas = white;
uniform sampler2D _Texture;

uniform float _ApocalypseEvent;
uniform float _DamageAmount;

const float TILES = 4.0;

VARYING vec2 vUv;
VARYING vec3 vLight;
VARYING vec3 vInside; // a point just under the face
VARYING vec3 vState; // heat, frost, char

#ifdef VERTEX
void main()
{
    vec3 world = worldPoint(aPosition), normal = worldNormal(aNormal), sun = toSun(world);
    vUv = aUv0.xy;
    vInside = aPosition - aNormal * 0.5;

    // Flat faces alone would be as bright on the far side from the sun as on the near one.
    float day = smoothstep(-0.6, 0.45, dot(normalize(worldNormal(aPosition) + normal * 0.3), sun));
    vec3 fill = uAmbient * (1.6 + dot(normal, uCameraUp));
    // Faces that look sideways or inwards are the walls of holes, which little light gets into.
    float open = mix(0.4, 1.0, smoothstep(-1.0, 10.0, dot(aPosition, aNormal)));
    vLight = (uSunColour * (0.12 + 0.62 * saturate(dot(normal, sun))) * day + fill) * open + lampLight(world, normal);
    float heat = max(freshHeat(aColour.r), _ApocalypseEvent * 0.6);
    vState = vec3(heat, saturate(-aColour.b * 2.0), max(saturate(excavationAt(aPosition).x * 1.5) * 0.55, _DamageAmount * 0.6));
    gl_Position = clipPoint(world);
}
#else
void main()
{
    vec4 tile = textureLod(_Atlas, vUv, 0.0);
    float speck = fract(sin(dot(floor(vInside * 4.0 + 0.01), vec3(12.9, 78.2, 37.7))) * 4375.85);
#ifdef MAPPED
    // The tiles of the surface are the atlas's only greys.
    if (tile.r == tile.g && tile.g == tile.b)
        tile.rgb *= textureLod(_Texture, mapPoint(normalize(floor(vInside) + 0.5)), 0.0).rgb;
#endif
    vec2 edge = abs(fract(vUv * TILES) - 0.5);
    vec3 albedo = mix(tile.rgb, vec3(0.7, 0.8, 0.9) * (0.85 + 0.2 * speck), vState.y);
    albedo *= (1.0 - 0.3 * smoothstep(0.42, 0.5, max(edge.x, edge.y))) * (1.0 - vState.z) * (1.0 - 0.6 * saturate(vState.x));
    vec3 glow = tile.rgb * (1.0 - tile.a) * 2.6 * (1.0 - vState.y) + heatGlow(vState.x * (0.45 + 0.5 * speck));
    oColour = vec4(albedo * vLight + glow, 1.0);
}
#endif
