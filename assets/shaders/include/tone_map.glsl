#include "include/colour.glsl"

// Light of any strength as 0..1. Mid-tones pass unchanged. Above them each channel rolls off by itself, as on film, so
// fire runs from red through yellow, and very bright light spills into the other channels until it is white.
vec3 toneMap(vec3 light)
{
    const float KNEE = 0.55, SPILL = 0.045;
    light += SPILL * max(brightest(light) - 1.0, 0.0);
    vec3 over = max(light - KNEE, 0.0) / (1.0 - KNEE);
    return min(light, KNEE) + (1.0 - KNEE) * over * inversesqrt(1.0 + over * over);
}

// Keeps one stray infinity or NaN from spreading over the picture.
vec3 finite(vec3 light) { return min(max(light, 0.0), 200.0); }
