// What giants and stars share: their vertex stage, and the wounds that weapons leave in them.
// Variants:
//   BODY     the marched planet. Vertex red is disturbance and blue is heat; "ImpactTexture" covers its grid, with
//            swirls one way in red and the other in green, and the middles of hits in blue.
//   ORBITAL  a body of a planetary system. Vertex red is burn and blue is heat.
#include "planets/include/rock.glsl"
#include "planets/include/globe.glsl"

const float RADIUS = 15.0;

// Directions are in the object's space, where the maps are.
VARYING vec3 vLocal;
VARYING vec3 vNormal;
VARYING vec3 vToSun;
VARYING vec3 vToEye;
VARYING vec3 vFill;
VARYING vec3 vHarm; // depth of the dent in cells, disturbance, heat

#ifdef VERTEX
void main()
{
    vLocal = normalize(aPosition) * RADIUS;
    vNormal = normalize(aPosition);
    vHarm = vec3(0.0);
#ifdef BODY
    vLocal = aPosition;
    vHarm = vec3(max(RADIUS - 0.04 - length(aPosition), 0.0), aColour.r, aColour.b);
    // Undented gas is a true sphere, whatever the facets say.
    vNormal = mix(vNormal, aNormal, saturate(vHarm.x * 2.0) * 0.8);
#elif defined(ORBITAL)
    vHarm = vec3(saturate(aColour.b - 0.1) * 3.0, aColour.r, aColour.b);
#endif
    vec3 world = worldPoint(aPosition);
    vToSun = normalize(mat3(uModelInverse) * toSun(world));
    vToEye = normalize(mat3(uModelInverse) * toCamera(world));
    vFill = uAmbient * 0.55 + lampLight(world, worldNormal(vNormal));
    gl_Position = clipPoint(world);
}
#else
uniform sampler3D _Noise;
uniform sampler3D ImpactTexture;

// How far back along the swirls a hit's gas is traced. A count that the compiler cannot see keeps the loop rolled:
// unrolled, its dozen reads of the impact texture take a software rasteriser most of a second to ready.
uniform float _SwirlSteps = 4;

vec3 eastOf(vec3 direction) { return normalize(vec3(-direction.z, 0.0, direction.x + 1e-6)); }

vec3 impactAt(vec3 point) { return textureLod(ImpactTexture, (point + RADIUS) / 32.0, 0.0).rgb; }

float whirlAt(vec3 point) { return dot(impactAt(point), vec3(0.55, -0.55, 0.8)); }

// The current that runs round old hits, along the contours of the impact texture. In cells.
vec3 currentAt(vec3 point)
{
    vec3 up = normalize(point), a = eastOf(up), across = cross(a, up) * 0.866;
    vec3 b = across - a * 0.5, c = -across - a * 0.5;
    return cross(up, a * whirlAt(point + a) + b * whirlAt(point + b) + c * whirlAt(point + c));
}

struct Wound
{
    vec3 direction; // where the gas here has been swirled from
    vec3 current;
    float scar;
};

Wound woundAt(vec3 point)
{
    Wound wound = Wound(normalize(point), vec3(0.0), vHarm.y);
#ifdef BODY
    vec3 impact = impactAt(point);
    float stirred = saturate((impact.r + impact.g) * 5.0);
    wound.scar = saturate(impact.b * 0.9 + vHarm.y * 0.3);
    if (stirred > 0.0)
    {
        for (float step = 0.0; step < _SwirlSteps; step++)
        {
            vec3 current = currentAt(point) * stirred;
            wound.current = step == 0.0 ? current : wound.current;
            point += current * 2.4;
        }
        wound.direction = normalize(point);
    }
#endif
    return wound;
}
#endif
