// Moves the stars. One that is left alone runs round its ellipse; the ellipses all turn together, so the arms where they
// crowd keep their shape. One that a weapon has torn loose falls freely in the galaxy's pull.
#include "galaxy/star.glsl"
#include "include/colour.glsl"

layout(local_size_x = 64) in;

layout(std430) buffer _Properties { Star stars[]; };
layout(std430) writeonly buffer _Sprites { Sprite sprites[]; };

// 1 for each record whose cloud may ever show, written when the stars are made.
layout(std430) writeonly buffer _Clouds { int clouds[]; };

// Each record's place among the clouds that are drawn, or -1; and the clouds' sprites at those places again, so that
// their draw reads each corner's sprite without looking its record up.
layout(std430) readonly buffer _CloudPlaces { int cloudPlaces[]; };
layout(std430) writeonly buffer _CloudSprites { Sprite cloudSprites[]; };
uniform int cloudCount;

uniform int bodyCount;
uniform float time;
uniform float deltaTime;
uniform float orbitSpeed;
uniform float rotationAmount;
uniform float disturb;
uniform float eccentricity;
uniform float innerEccentricity;
uniform float outerEccentricity;
uniform vec4 galaxyPosition;
uniform vec4 rotationDir;
uniform float _Weapons[60];

// 1 to make the sprites of the stars where they stand, without moving them.
uniform int stillness;
uniform float _Size;
uniform float _GalaxyTemperature;
uniform vec4 _GalaxyTint;

const float PATTERN_SPEED = 0.0014; // of orbitSpeed
const float BURN_RATE = 0.07;
const float FIELD_GAIN = 0.55;

// Degrees a tick. Far out the stars all move about equally fast, as they do in real galaxies.
float turnRate(float dist) { return orbitSpeed * 0.4 / (dist + 14.0); }

vec3 onOrbit(Star star)
{
    float ratio = clamp(25.0 - star.dist / 2.0, 0.0, 1.0) * innerEccentricity
        + clamp(star.dist / 2.0 - 25.0, 0.0, 1.0) * outerEccentricity;
    ratio *= mix(eccentricity, 1.0, smoothstep(15.0, 45.0, star.dist));
    float alpha = radians(star.alpha), tilt = radians(star.tilt);
    float ripple = 1.0 + disturb * sin(5.0 * alpha + 0.11 * star.dist + 0.05 * time);
    vec2 point = vec2(ratio * cos(alpha), sin(alpha)) * star.dist * ripple;
    return vec3(cos(tilt) * point.x - sin(tilt) * point.y, star.y, cos(tilt) * point.y + sin(tilt) * point.x);
}


const vec3 OLD_LIGHT = vec3(1.0, 0.5, 0.22);
const vec3 YOUNG_LIGHT = vec3(0.3, 0.55, 1.0);
const vec3 HYDROGEN = vec3(1.0, 0.13, 0.32);
const vec3 FIRE = vec3(1.0, 0.36, 0.08);

// 1 on the crest of an arm. The ellipses crowd an eighth of a turn from their axes, on the side of the winding.
float armAt(Star star, float lag) { return 0.5 + 0.5 * rotationAmount * sin(2.0 * radians(star.alpha + lag * rotationAmount)); }

vec4 luckOf(Star star, float part) { return fract(vec4(star.rotX, star.rotY, star.rotZ, star.rotW) * (97.0 + 31.0 * part)); }

float discAt(Star star) { return smoothstep(0.06, 0.24, star.dist / _Size); }

// Dust and gas come and go as the arms pass; a cloud of haze is there or not from the start.
bool hasHaze(Star star, vec4 luck, float disc) { return luck.y < mix(0.14, 0.3, disc); }

bool mayHaveCloud(Star star)
{
    vec4 luck = luckOf(star, 0.0);
    return star.dust > 0.0 || (star.h2 > 0.0 && luck.y > 0.72) || hasHaze(star, luck, discAt(star));
}

// One of a record's sprites: a cloud of haze, gas or dust (part 0), the star (1), or a faint companion (2 and up).
Sprite look(Star star, float part)
{
    vec4 luck = luckOf(star, part);
    float outward = star.dist / _Size;
    float disc = discAt(star);
    float loose = star.breakOrbit;
    float arm = mix(pow(armAt(star, (luck.z - 0.5) * 50.0), 1.6), 0.35, max(loose, 1.0 - disc));
    float rim = smoothstep(1.12, 0.7, outward);
    vec3 age = mix(OLD_LIGHT, YOUNG_LIGHT, saturate(_GalaxyTemperature * (0.15 + disc * (0.75 + 0.6 * arm))));
    vec3 light = toLinear(vec3(star.r, star.g, star.b)) * _GalaxyTint.rgb * age;
    light += vec3(0.25, 0.4, 0.8) * loose * saturate(length(vec3(star.velocityX, star.velocityY, star.velocityZ)) * 0.25 - 0.2);

    // Clouds share out the same light however many stars there are.
    float share = 11000.0 / float(bodyCount);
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
        size = hasHaze(star, luck, disc) ? _Size * (0.035 + 0.04 * luck.x) : 0.0;
        stretch = mix(1.0, 1.6, disc);
        light *= share * mix(0.085, 0.011 + 0.05 * arm, disc) * rim * rim;
    }

    float flare = star.hp < 1.0 ? star.hp * star.hp : 0.0;
    vec4 shown = star.hp < 1.0 ? vec4(FIRE * flare * (part > 0.0 ? 5.0 : 0.12), 0.0) : vec4(light, cover);
    size *= star.hp > 0.0 && shown.r + shown.b + shown.a > 0.004 ? 1.0 + flare * step(0.5, part) * 1.5 : 0.0;
    return Sprite(centre.x, centre.y, centre.z, size, shown.r, shown.g, shown.b, shown.a, mix(stretch, 1.0, loose));
}

Star moved(Star star)
{
    vec3 position = vec3(star.x, star.y, star.z);
    vec3 velocity = vec3(star.velocityX, star.velocityY, star.velocityZ);
    float radius = length(position) + 0.01;
    float speed = radians(turnRate(radius)) * radius;

    if (star.breakOrbit == 0.0)
    {
        // Against the winding, so that the arms trail.
        star.alpha = mod(star.alpha - rotationAmount * turnRate(star.dist) * deltaTime, 360.0);
        star.tilt = mod(star.tilt - rotationAmount * PATTERN_SPEED * orbitSpeed * deltaTime, 360.0);
        position = onOrbit(star);
        velocity = rotationAmount * cross(rotationDir.xyz, position) / radius * speed;
    }
    else
    {
        velocity -= position / radius * (speed * speed / (radius + 2.0)) * deltaTime;
        velocity *= exp(-0.03 * deltaTime * smoothstep(speed * 1.5, speed * 4.0 + 0.1, length(velocity)));
        position += velocity * deltaTime;
    }

    // A star that the beam has touched is alight, and burns on by itself.
    bool alight = star.hp < 1.0;
    for (int slot = 0; slot < 60; slot += 6)
    {
        vec3 away = galaxyPosition.xyz + position - vec3(_Weapons[slot], _Weapons[slot + 1], _Weapons[slot + 2]);
        float reach = _Weapons[slot + 3], force = _Weapons[slot + 4], gap = length(away);
        if (gap >= reach || deltaTime <= 0.0)
            continue;
        if (_Weapons[slot + 5] > 0.0)
        {
            alight = true;
            continue;
        }

        // Stars differ in weight, so they stream rather than move as one. A pull also brakes what it has caught.
        float grip = (1.0 - gap / reach) * (0.7 + 0.6 * abs(star.rotX));
        star.breakOrbit = 1.0;
        velocity += away / (gap + 3.0) * force * FIELD_GAIN * grip * deltaTime;
        if (force < 0.0)
            velocity = velocity * exp(-0.1 * grip * deltaTime) + cross(rotationDir.xyz, away) / (gap + 3.0) * 0.12 * grip * deltaTime;
    }
    if (alight)
        star.hp = max(star.hp - BURN_RATE * deltaTime, 0.0);

    star.x = position.x;
    star.y = position.y;
    star.z = position.z;
    star.velocityX = velocity.x;
    star.velocityY = velocity.y;
    star.velocityZ = velocity.z;
    return star;
}

void main()
{
    int index = int(gl_GlobalInvocationID.x);
    if (index >= bodyCount)
        return;
    Star star = stars[index];
    if (stillness == 0)
    {
        star = moved(star);
        stars[index] = star;
    }
    else
    {
        clouds[index] = mayHaveCloud(star) ? 1 : 0;
    }
    Sprite cloud = look(star, 0.0);
    sprites[index * SPRITES_PER_STAR] = cloud;
    // Until the clouds are listed there are none, and the places may be a galaxy's before.
    int place = cloudCount > 0 ? cloudPlaces[index] : -1;
    if (place >= 0 && place < cloudCount)
        cloudSprites[place] = cloud;
    for (int part = 1; part < SPRITES_PER_STAR; part++)
        sprites[index * SPRITES_PER_STAR + part] = look(star, float(part));
}
