// A loose body of blocks. Uv0 is the point of the atlas; each block takes a shade of its own from where it lies, so that
// dark plains run across the highlands, and the face of every block is cut into tiles.
#include "include/lighting.glsl"

uniform sampler2D _Atlas = white;
uniform vec4 _Highland = colour(0.82, 0.82, 0.8);
uniform vec4 _Plain = colour(0.42, 0.43, 0.47);

const float TILES = 4.0;
const float TILES_ACROSS_BLOCK = 3.0;

VARYING vec3 vWorld;
VARYING vec3 vNormal;
VARYING vec3 vInside; // a point just under the face
VARYING vec2 vUv;

#ifdef VERTEX
void main()
{
    vUv = aUv0.xy;
    vInside = aPosition - aNormal * 0.5;
    vWorld = worldPoint(aPosition);
    vNormal = worldNormal(aNormal);
    gl_Position = clipPoint(vWorld);
}
#else
float hash(vec3 point) { return fract(sin(dot(point, vec3(12.9, 78.2, 37.7))) * 4375.85); }

void main()
{
    vec3 block = floor(vInside);
    vec2 across = fract(vUv * TILES);
    vec2 tile = floor(across * TILES_ACROSS_BLOCK);
    // Plains lie in patches a few blocks wide, with a ragged edge.
    float plain = smoothstep(0.45, 0.6, 0.7 * hash(floor(block * 0.5)) + 0.3 * hash(block));
    float tone = 0.88 + 0.2 * hash(block * 7.3 + vec3(tile, dot(vNormal, vec3(1.0, 2.0, 3.0))));
    vec3 albedo = mix(_Highland.rgb, _Plain.rgb, plain) * tone * textureLod(_Atlas, vUv, 0.0).rgb;

    vec2 blockEdge = abs(across - 0.5), tileEdge = abs(fract(across * TILES_ACROSS_BLOCK) - 0.5);
    albedo *= 1.0 - 0.35 * smoothstep(0.44, 0.5, max(blockEdge.x, blockEdge.y));
    albedo *= 1.0 - 0.12 * smoothstep(0.4, 0.5, max(tileEdge.x, tileEdge.y));
    vec3 normal = normalize(vNormal);
    oColour = vec4(shade(albedo, 0.0, 1.0, vWorld, normal) + vec3(0.07, 0.12, 0.21) * rim(vWorld, normal), 1.0);
}
#endif
