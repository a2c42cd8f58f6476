// What a particle sprite shows, whether it is drawn as two triangles or as a point. ParticleAtlas says what the texture
// holds and ParticleGeometry what a vertex does.
#include "include/common.glsl"

uniform sampler2D _Texture = white;

const vec3 SOOT = vec3(0.022, 0.017, 0.015);

flat VARYING vec4 vHue; // the logarithm of the colour, and the heat
flat VARYING vec4 vBody; // the colour that the sun lights, and the opacity
flat VARYING vec3 vToSun; // along the sprite's right, up and towards the eye
flat VARYING vec3 vLevels; // of fade, light and erosion

#ifdef VERTEX
// The sprite's right is its direction on the screen.
void shadeSprite(vec2 right)
{
    vec3 colour = toLinear(aColour.rgb);
    float strength = max(brightest(colour), 1e-4);
    vHue = vec4(log2(max(colour / strength, 0.004)), aUv0.z);
    vBody = vec4(mix(SOOT, colour, aUv1.w), aUv0.w);
    vLevels = vec3(aColour.a, strength, aUv1.x);

    vec3 sun = toSun(aPosition);
    vec2 onScreen = vec2(dot(sun, uCameraRight), dot(sun, uCameraUp));
    vToSun = vec3(dot(onScreen, right), dot(onScreen, vec2(-right.y, right.x)), -dot(sun, uCameraForward));
}
#else
vec4 spriteColour(vec2 uv)
{
    vec4 sprite = texture(_Texture, uv);
    float erosion = vLevels.z;
    float cover = saturate((sprite.a - erosion * erosion * (1.5 - sprite.b)) / (1.001 - 0.5 * erosion));

    // Raising a colour to a power takes it the way of a cooling flame, whatever its hue: pale, then pure, then deep.
    float heat = vHue.w * max(sprite.b - erosion * (1.0 - sprite.b), 0.0);
    vec3 glow = exp2(vHue.rgb / (0.35 + 0.45 * heat)) * (heat * heat * vLevels.y);

    vec2 slope = sprite.rg * 2.0 - 1.0;
    float sunlit = saturate(0.3 + 0.7 * dot(vec3(slope, 1.0 - dot(slope, slope)), vToSun));
    vec3 body = vBody.rgb * (uSunColour * (0.06 + sunlit * sunlit) + uAmbient);

    float hidden = min(cover * vBody.a, 1.0);
    return vec4(glow * cover + body * hidden, hidden) * vLevels.x;
}
#endif
