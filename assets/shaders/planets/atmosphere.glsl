// The glow of air beyond a planet's edge. The haze over the ground is the surface shader's.
// Variant SHELL: vertex red is the soot of blasts, and the air goes with the ground under it (its tangent is
// that point). With BURNING as well it burns away: a program of its own for while it does, since the rasteriser works
// through the flames wherever they are written, even behind a condition that no pixel meets.
#pragma blend premultiplied
#include "planets/include/excavation.glsl"

uniform float _Thickness = 0.05; // how far the mesh stands above the ground, as a share of the ground's radius
uniform sampler3D _Noise;

uniform vec4 _AtmosphereColour;
uniform float _AtmosphereDamage;

// Below this the line of sight meets the ground so far inside the rim that whole air adds less than a tenth of a step of
// the window's colour there: leaving those pixels alone spares the rasteriser the rest of the work, and the blending,
// over most of the planet.
const float UNSEEN = -5.0;

VARYING vec3 vWorld;
VARYING vec3 vNormal;
VARYING vec4 vAir; // its light, and how much of it is left

#ifdef VERTEX
void main()
{
    vWorld = worldPoint(aPosition);
    vNormal = worldNormal(aNormal);
    vec3 sun = toSun(vWorld);
    float height = dot(vNormal, sun);
    float backlit = pow(saturate(-dot(sun, toCamera(vWorld))), 6.0) * smoothstep(-0.6, 0.1, height);
    float dusk = smoothstep(0.3, 0.0, abs(height + 0.08));
    vec3 colour = mix(_AtmosphereColour.rgb, vec3(1.0, 0.4, 0.16), dusk * (0.14 + backlit * 0.5));
    vAir = vec4(colour * (uSunColour * (smoothstep(-0.3, 0.7, height) + backlit * 1.3) + 0.04), 1.0);
#ifdef SHELL
    vAir.rgb = mix(vAir.rgb, vec3(0.55, 0.2, 0.07) * (luminance(vAir.rgb) + 0.1), smoothstep(0.0, 0.6, aColour.r));
    vAir.a = (1.0 - 0.5 * aColour.r) * smoothstep(0.7, 0.2, excavationAt(aTangent.xyz).x);
#endif
    gl_Position = clipPoint(vWorld);
}
#else
void main()
{
    vec3 normal = normalize(vNormal);
    float facing = saturate(dot(normal, toCamera(vWorld)));
    // How high the line of sight passes: 0 grazes the ground, 1 is the top of the air, and below 0 it hits the ground.
    float altitude = (sqrt(1.0 - facing * facing) * (1.0 + _Thickness) - 1.0) / _Thickness;
#ifndef BURNING
    if (altitude < UNSEEN)
        discard;
#endif
    float thinning = saturate(1.0 - altitude);
    float density = altitude > 0.0 ? thinning * thinning * thinning : exp2(altitude * 3.5);
    vec3 light = (vAir.rgb + luminance(vAir.rgb) * density * density * 0.35) * density * 0.6;
    float cover = density * 0.3 * (1.0 - _AtmosphereDamage);

#ifdef BURNING
    if (_AtmosphereDamage > 0.0)
    {
        // Fronts of flame eat through the air like paper, and leave nothing behind them.
        float fuel = textureLod(_Noise, normal * 0.3, 0.0).r;
        vec4 eddies = textureLod(_Noise, normal * 1.5 + fuel * 0.5 + uTime * 0.07, 0.0);
        float flicker = (eddies.r + eddies.b) / 2.0;
        float burnt = _AtmosphereDamage * 1.1 - 0.05 - fuel + (flicker - 0.5) * 0.3;
        float flame = smoothstep(-0.1, 0.0, burnt) * exp2(-max(burnt, 0.0) * 7.0) * smoothstep(1.0, 0.8, _AtmosphereDamage);
        flame *= saturate(0.65 + (flicker - 0.5) * 2.4) * saturate(_AtmosphereDamage * 12.0);
        cover = max(cover, saturate(flame * 2.5) * 0.7 * thinning);
        light *= smoothstep(0.1, -0.1, burnt) * (1.0 - _AtmosphereDamage);
        light += (heatGlow(flame) + vec3(0.8, 0.25, 0.02) * flame * flame) * thinning * (0.7 + density);
    }
#endif
    oColour = vec4(light, cover) * vAir.a;
}
#endif
