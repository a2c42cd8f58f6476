// A solid surface in sunlight. Vertex colours tint it, and one brighter than 1 glows (engines, eyes, windows).
// Variants: TEXTURED multiplies by "_Texture"; EMISSION_MAP multiplies the emission by "_EmissionTexture".
#include "include/lighting.glsl"

uniform vec4 _Color = colour(1, 1, 1, 1);
uniform vec4 _Emission = colour(0, 0, 0);
uniform vec4 _RimColour = colour(0.3, 0.38, 0.5);
uniform float _Metal = 0;
uniform float _Roughness = 0.6;
uniform vec2 _Tiling = vec2(1, 1);
uniform sampler2D _Texture = white;
uniform sampler2D _EmissionTexture = white;

VARYING vec3 vWorld;
VARYING vec3 vNormal;
VARYING vec4 vAlbedo;
VARYING vec3 vGlow;
VARYING vec2 vUv;

#ifdef VERTEX
void main()
{
    vec4 tint = toLinear(aColour);
    float glowing = smoothstep(1.0, 1.2, brightest(tint.rgb));
    vAlbedo = _Color * vec4(tint.rgb * (1.0 - glowing), tint.a);
    vGlow = tint.rgb * glowing;
    vUv = aUv0.xy * _Tiling;
    vWorld = worldPoint(aPosition);
    vNormal = worldNormal(aNormal);
    gl_Position = clipPoint(vWorld);
}
#else
void main()
{
    vec4 albedo = vAlbedo;
    vec3 emission = _Emission.rgb;
#ifdef TEXTURED
    albedo *= texture(_Texture, vUv);
#endif
#ifdef EMISSION_MAP
    emission *= texture(_EmissionTexture, vUv).rgb;
#endif
    vec3 normal = normalize(gl_FrontFacing ? vNormal : -vNormal);
    vec3 light = shade(albedo.rgb, _Metal, _Roughness, vWorld, normal);
    oColour = vec4(light + _RimColour.rgb * rim(vWorld, normal) + emission + vGlow, albedo.a);
}
#endif
