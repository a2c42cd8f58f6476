// The game's name, cut through by a beam. Its O is the planet that the beam was meant for.
// Lengths are in capital heights, from the foot of the R. The image should be 7.4 by 2.4 of them.
#include "include/interface.glsl"

#ifndef VERTEX
const vec2 CORNER = vec2(-0.5, -0.7);
const vec2 SPAN = vec2(7.4, 2.4);
const float PEN = 0.095;
const vec2 PLANET = vec2(4.46, 0.5);
const float RADIUS = 0.66;
const vec2 BEAM = normalize(vec2(1.0, 0.065));
const vec3 EMBER = vec3(1.0, 0.42, 0.1);
const vec3 WHITE_HEAT = vec3(1.0, 0.93, 0.7);

float stroke(vec2 p, vec2 from, vec2 to)
{
    vec2 along = to - from;
    return length(p - from - along * saturate(dot(p - from, along) / dot(along, along))) - PEN;
}

float roundBox(vec2 p, vec2 low, vec2 high, float radius)
{
    vec2 corner = abs(p - (low + high) / 2.0) - (high - low) / 2.0 + radius;
    return length(max(corner, 0.0)) + min(max(corner.x, corner.y), 0.0) - radius;
}

float stem(vec2 p, float x) { return abs(p.x - x) - PEN; }

// Strokes run past the capital's height and are then cut level.
float letters(vec2 p)
{
    float bowl = max(abs(roundBox(p, vec2(-1.0, 0.43), vec2(0.74, 1.0 - PEN), 0.23)) - PEN, -p.x);
    float r = min(min(stem(p, PEN), bowl), stroke(p, vec2(0.42, 0.42), vec2(0.86, -0.14)));
    float u = abs(roundBox(p, vec2(1.18, PEN), vec2(1.88, 2.0), 0.3)) - PEN;
    float i = stem(p, 2.32);
    float n = min(min(stem(p, 2.76), stem(p, 3.48)), stroke(p, vec2(2.78, 0.97), vec2(3.46, 0.03)));
    float x = min(stroke(p, vec2(5.26, -0.15), vec2(6.24, 1.15)), stroke(p, vec2(5.26, 1.15), vec2(6.24, -0.15)));
    return max(min(min(min(r, u), min(i, n)), x), abs(p.y - 0.5) - 0.5);
}

float zigzag(float x) { return abs(fract(x) - 0.5) * 2.0 - 0.5; }

// Lays a colour over what is there so far, which is premultiplied.
void paint(inout vec4 picture, vec3 colour, float cover) { picture = mix(picture, vec4(colour, 1.0), saturate(cover)); }

void main()
{
    vec2 p = CORNER + vUv * SPAN;
    float pixel = SPAN.y / (2.0 * vBox.y);
    vec2 up = vec2(-BEAM.y, BEAM.x);
    float along = dot(p - PLANET, BEAM);
    float across = dot(p - PLANET, up);
    float throb = 0.88 + 0.12 * sin(uRealTime * 1.7 + along * 2.0);
    float reach = smoothstep(-5.0, -3.4, along) * smoothstep(2.4, 1.5, along);

    vec4 picture = vec4(0.0);
    paint(picture, EMBER, 0.42 * throb * exp(-3.2 * length(vec2(along * 0.6, across * 1.5))) * reach);
    paint(picture, EMBER, 0.4 * throb * reach * exp(-abs(across) * 22.0));

    // The word, whose upper part has slipped along the cut.
    float word = max(letters(p - BEAM * (across > 0.0 ? 0.035 : 0.0)), 0.022 - abs(across));
    vec3 steel = mix(vec3(0.6, 0.72, 0.86), vec3(1.0), smoothstep(-0.1, 0.85, p.y));
    paint(picture, mix(steel, EMBER, 0.9 * throb * exp(-abs(across) * 13.0)), 0.5 - word / pixel);

    // The core shows between two halves that have parted along a ragged line.
    float core = length(p - PLANET);
    paint(picture, mix(WHITE_HEAT, EMBER, smoothstep(0.05, 0.5, core)), smoothstep(0.66, 0.5, core));
    for (float side = -1.0; side < 2.0; side += 2.0)
    {
        vec2 q = vec2(along, across) - side * vec2(0.035, 0.07);
        float depth = side * (q.y - 0.11 * zigzag(q.x * 2.1 + 0.2) - 0.04 * zigzag(q.x * 5.3));
        float edge = length(q) - RADIUS;
        vec3 normal = vec3(q, sqrt(max(RADIUS * RADIUS - dot(q, q), 0.0))) / RADIUS;
        float day = saturate(dot(normal, vec3(-0.5, 0.62, 0.6)));
        vec3 crust = mix(vec3(0.03, 0.09, 0.2), vec3(0.2, 0.62, 0.95), day * day);
        crust = mix(crust, vec3(0.55, 0.86, 1.0), smoothstep(-0.13, 0.0, edge) * (0.55 + 0.45 * day));
        paint(picture, mix(crust, EMBER, throb * exp(-depth * 13.0)), 0.5 - max(edge, -depth) / pixel);
    }

    // Sparks fly out of the crack, stretched along their way.
    for (float i = 0.0; i < 14.0; i++)
    {
        float angle = (mod(i, 2.0) * 2.0 - 1.0) * (0.3 + 1.0 * fract(i * 0.618)) + (i < 10.0 ? 0.0 : 3.14);
        vec2 way = vec2(cos(angle), sin(angle));
        float flown = fract(uRealTime * 0.11 + i * 0.37);
        vec2 q = p - PLANET - vec2(sign(way.x) * 0.62, 0.04) - way * flown * 1.1;
        float spark = abs(dot(q, way)) * 0.3 + abs(dot(q, vec2(-way.y, way.x))) - 0.026 * (1.0 - flown);
        paint(picture, mix(WHITE_HEAT, EMBER, flown * 1.2), saturate(0.5 - spark / pixel) * smoothstep(1.0, 0.7, flown));
    }

    paint(picture, WHITE_HEAT, reach * (0.5 - (abs(across) - 0.007) / pixel));
    oColour = vec4(picture.rgb / max(picture.a, 1e-4), picture.a) * vColour;
}
#endif
