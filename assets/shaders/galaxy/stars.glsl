// Draws one star record as a few sprites, told apart by uv0.z: a cloud of haze, gas or dust (0), the star (1), and faint
// companions that fill the gaps between records (2 and up).
#pragma blend premultiplied
#pragma cull none
#include "include/common.glsl"

VARYING vec2 vCorner;
flat VARYING vec4 vLight;

#ifdef VERTEX
#include "galaxy/star.glsl"

layout(std430) readonly buffer _DrawData { Star stars[]; };

uniform float _Winding = 1;
uniform float _Size = 150;
uniform float _Count = 10000;
uniform float _GalaxyTemperature;
uniform vec4 _GalaxyTint;
uniform float _PortraitModifier;

const vec3 OLD_LIGHT = vec3(1.0, 0.5, 0.22);
const vec3 YOUNG_LIGHT = vec3(0.3, 0.55, 1.0);
const vec3 HYDROGEN = vec3(1.0, 0.13, 0.32);
const vec3 FIRE = vec3(1.0, 0.36, 0.08);

// 1 on the crest of an arm. The ellipses crowd an eighth of a turn from their axes, on the side of the winding.
float armAt(Star star, float lag) { return 0.5 + 0.5 * _Winding * sin(2.0 * radians(star.alpha + lag * _Winding)); }

void main()
{
    Star star = stars[gl_InstanceID];
    float part = aUv0.z;
    vec4 luck = fract(vec4(star.rotX, star.rotY, star.rotZ, star.rotW) * (97.0 + 31.0 * part));
    float outward = star.dist / _Size;
    float disc = smoothstep(0.06, 0.24, outward);
    float loose = star.breakOrbit;
    float arm = mix(pow(armAt(star, (luck.z - 0.5) * 50.0), 1.6), 0.35, max(loose, 1.0 - disc));
    float rim = smoothstep(1.12, 0.7, outward);
    vec3 age = mix(OLD_LIGHT, YOUNG_LIGHT, saturate(_GalaxyTemperature * (0.15 + disc * (0.75 + 0.6 * arm))));
    vec3 light = toLinear(vec3(star.r, star.g, star.b)) * _GalaxyTint.rgb * age;
    light += vec3(0.25, 0.4, 0.8) * loose * saturate(length(vec3(star.velocityX, star.velocityY, star.velocityZ)) * 0.25 - 0.2);

    // Clouds share out the same light however many stars there are.
    float share = 11000.0 / _Count;
    vec3 centre = vec3(star.x, star.y, star.z);
    float size, cover = 0.0, stretch = 1.0;

    // Scattered off their orbits, or the arms would be thin as wire.
    vec3 scatter = (luck.wxz - 0.5) * vec3(1.0, 0.15, 1.0) * star.dist;
    if (part > 0.0)
    {
        bool companion = part > 1.0;
        centre += (luck.xyz - 0.5) * (companion ? vec3(7.0, 2.0 + 7.0 * (1.0 - disc), 7.0) : vec3(0.0));
        centre += scatter * (companion ? 0.16 : 0.05) * (1.0 - loose);
        size = companion ? 0.22 : star.scale * 0.5;
        light = mix(light, vec3(1.0), 0.2) * (companion ? 0.5 : 0.5 + 1.4 * star.scale) * (0.16 + arm) * mix(0.5, 1.0, disc);
    }
    else if (star.dust > 0.0)
    {
        // Records are drawn from the middle outwards, so dust is moved inwards, onto haze that is already there.
        centre *= 1.0 - (0.045 + 2.0 / star.dist) * (1.0 - loose);
        centre += scatter * 0.025;
        size = _Size * (0.009 + 0.011 * luck.x) * (0.8 + outward);
        stretch = 3.6;
        cover = min(0.42 * share, 0.9) * mix(smoothstep(0.66, 0.97, armAt(star, 7.0)), 0.1, loose) * smoothstep(0.13, 0.27, outward) * rim;
        light = vec3(0.035, 0.014, 0.006) * cover;
    }
    else if (star.h2 > 0.0 && luck.y > 0.72)
    {
        float glow = pow(armAt(star, -10.0), 10.0) * smoothstep(0.2, 0.35, outward) * (1.0 - 0.8 * loose);
        centre += scatter * 0.08;
        size = _Size * (0.005 + 0.02 * luck.x * luck.x) * rim * step(0.02, glow);
        light = HYDROGEN * glow * (2.0 - 1.4 * luck.x);
    }
    else
    {
        centre += scatter * 0.14 * (1.0 - loose);
        size = luck.y < mix(0.14, 0.3, disc) ? _Size * (0.035 + 0.04 * luck.x) : 0.0;
        stretch = mix(1.0, 1.6, disc);
        light *= share * mix(0.085, 0.011 + 0.05 * arm, disc) * rim * rim;
    }

    float flare = star.hp < 1.0 ? star.hp * star.hp : 0.0;
    vLight = star.hp < 1.0 ? vec4(FIRE * flare * (part > 0.0 ? 5.0 : 0.12), 0.0) : vec4(light, cover);
    size *= star.hp > 0.0 && vLight.r + vLight.b + vLight.a > 0.004 ? 1.0 + flare * step(0.5, part) * 1.5 : 0.0;

    // Nothing is drawn smaller than a pixel or so, or it would twinkle; it is dimmed instead.
    vec3 world = worldPoint(centre);
    float pixel = 2.0 * uViewSlope.y * dot(world - uCameraPosition, uCameraForward) / uResolution.y;
    float drawn = size > 0.0 ? max(size, 1.3 * pixel) : 0.0;
    vLight *= max(size * size / (drawn * drawn + 1e-6), 0.3 * _PortraitModifier);

    // Clouds are drawn out along the arms, which lean a little from the circle.
    vec3 along = vec3(-centre.z, 0.0, centre.x) + centre * (0.25 * _Winding);
    vec2 axis = normalize(vec2(dot(along, uCameraRight), dot(along, uCameraUp)) + 1e-4);
    vCorner = aUv0.xy;
    vec2 offset = axis * vCorner.x * mix(stretch, 1.0, loose) + vec2(-axis.y, axis.x) * vCorner.y;
    gl_Position = clipPoint(world + (uCameraRight * offset.x + uCameraUp * offset.y) * drawn);
}
#else
void main()
{
    float near = saturate(1.0 - dot(vCorner, vCorner));
    oColour = vLight * near * near;
}
#endif
