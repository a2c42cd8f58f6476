// A ship's plating. Vertex colours paint it, and paint brighter than 1 is a light.
#include "include/lighting.glsl"

uniform vec4 _Energy = colour(0.35, 0.7, 1, 1); // the colour in which it warps, forms and charges
uniform float _PanelSize = 0.5;
uniform float _Length = 4;
uniform float _Damage = 0; // 0 intact, 1 a burning wreck
uniform float _Spawn = 1; // 0 absent, 1 whole
uniform float _Charge = 0; // up to 1, floods the seams and the lights
uniform float _Glow = 0; // up to 1, brightens the lights alone
uniform float _Warp = 0; // seconds into a jump: it streaks away forwards, or when negative folds into a point
uniform sampler3D _Noise;

const float JUMP_SECONDS = 0.9;

VARYING vec3 vWorld;
VARYING vec3 vNormal;
VARYING vec3 vLocal;
VARYING vec3 vLocalNormal;
VARYING vec3 vPaint;
VARYING vec3 vGlow;

float jump() { return saturate(abs(_Warp) / JUMP_SECONDS); }

#ifdef VERTEX
void main()
{
    vec3 tint = toLinear(aColour).rgb;
    float glowing = smoothstep(1.0, 1.2, brightest(tint));
    vPaint = tint * (1.0 - glowing);
    vGlow = tint * glowing;
    vLocal = aPosition;
    vLocalNormal = aNormal;

    float gone = pow(jump(), 4.0);
    vec3 point = aPosition * (1.0 - gone);
    if (_Warp > 0.0)
        point.z = aPosition.z + gone * (aPosition.z + 0.7 * _Length) * 9.0;
    vWorld = worldPoint(point);
    vNormal = worldNormal(aNormal);
    gl_Position = clipPoint(vWorld);
}
#else
float chance(vec2 cell) { return fract(sin(dot(cell, vec2(127.1, 311.7))) * 43758.5); }

// Staggered plates, laid on whichever side of the ship the surface faces. x: 1 in a seam. y: the plate's own number.
vec2 plating()
{
    vec3 side = abs(vLocalNormal), point = vec3(abs(vLocal.x), vLocal.yz) / _PanelSize + 0.37;
    vec2 place = side.y > max(side.x, side.z) ? point.zx : side.x > side.z ? point.zy : point.xy;
    place.y *= 1.7;
    vec2 pixel = fwidth(place);
    float row = chance(vec2(floor(place.y), 3.0));
    place.x = place.x * (0.6 + 0.7 * row) + row * 7.0;
    vec2 seam = 1.0 - smoothstep(vec2(0.0), vec2(0.025, 0.04) + pixel, 0.5 - abs(fract(place) - 0.5));
    return vec2(max(seam.x, seam.y) * saturate(1.1 - 2.5 * max(pixel.x, pixel.y)), chance(floor(place)));
}

void main()
{
    vec2 plate = plating();
    vec3 noise = texture(_Noise, vLocal / (_PanelSize * 7.0)).rgb;
    float formed = _Spawn * 1.2 - mix(saturate(noise.g * 1.6 - 0.3), plate.y, 0.3);
    if (formed <= 0.0 || jump() >= 1.0)
        discard;

    float wound = _Damage * 0.62 - mix(noise.r, noise.b, 0.35) + 0.02;
    float soot = smoothstep(-0.2, -0.04, wound) * saturate(_Damage * 8.0);
    float fire = smoothstep(-0.06, 0.12, wound) * (0.05 + 1.3 * plate.x + 0.8 * step(0.7, plate.y));
    vec3 albedo = vPaint * (0.78 + 0.3 * plate.y) * (1.0 - 0.65 * plate.x) * (1.0 - 0.93 * soot);

    vec3 normal = normalize(vNormal);
    vec3 light = shade(albedo, 0.35, 0.34 + 0.2 * plate.y, vWorld, normal);
    // A little light from the viewer's side and along the outline keeps it legible over the night side.
    light += albedo * 0.1 * saturate(dot(normal, normalize(toCamera(vWorld) + uCameraUp)));
    light += vec3(0.06, 0.09, 0.15) * rim(vWorld, normal);
    light += vGlow * (1.0 - soot) * (1.0 + 2.0 * (_Charge + _Glow));
    light += vec3(2.4, 0.3, 0.03) * fire * (0.8 + 0.2 * sin(uTime * 9.0 + noise.g * 40.0));

    float surge = _Charge * _Charge * plate.x * (0.6 + 0.4 * sin(length(vLocal) * 5.0 + uTime * 9.0));
    float energy = 1.6 * surge + 3.0 * (1.0 - smoothstep(0.0, 0.16, formed)) + jump() * (3.0 * jump() + 4.0 * plate.x);
    oColour = vec4(light + _Energy.rgb * energy, 1.0);
}
#endif
