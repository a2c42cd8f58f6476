// Moves the stars. One that is left alone runs round its ellipse; the ellipses all turn together, so the arms where they
// crowd keep their shape. One that a weapon has torn loose falls freely in the galaxy's pull.
#include "galaxy/star.glsl"

layout(local_size_x = 64) in;

layout(std430) buffer _Properties { Star stars[]; };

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

void main()
{
    int index = int(gl_GlobalInvocationID.x);
    if (index >= bodyCount)
        return;
    Star star = stars[index];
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
    stars[index] = star;
}
