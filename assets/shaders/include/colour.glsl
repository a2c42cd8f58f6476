// Conversions between sRGB and linear light, and small helpers. Usable in kernels too.

const float PI = 3.14159265;

#define saturate(x) clamp(x, 0.0, 1.0)

// An authored colour as light. Components above 1 mean intensity, as they do in C#.
vec3 toLinear(vec3 authored)
{
    float intensity = max(1.0, max(authored.r, max(authored.g, authored.b)));
    vec3 c = authored / intensity;
    return c * (c * (c * 0.305306 + 0.682171) + 0.012523) * intensity;
}

vec4 toLinear(vec4 authored) { return vec4(toLinear(authored.rgb), authored.a); }

// Light of 0..1 as sRGB. The power is dear in software, and so is each square root: one, with a polynomial in it and
// the light, keeps within a fifth of a step of 1/255.
vec3 toSrgb(vec3 light)
{
    vec3 root = sqrt(light);
    vec3 curved = root * 1.447775 - 0.036994 + light * (root * 0.842195 - 0.944418 - light * 0.309303);
    return mix(curved, light * 12.92, lessThan(light, vec3(0.0031308)));
}

float luminance(vec3 light) { return dot(light, vec3(0.2126, 0.7152, 0.0722)); }

float brightest(vec3 light) { return max(light.r, max(light.g, light.b)); }

// The fully saturated colour of a hue; the circle repeats every 1.
vec3 hueColour(float hue) { return saturate(abs(fract(hue + vec3(0.0, 2.0, 1.0) / 3.0) * 6.0 - 3.0) - 1.0); }

// The light of something hot: nothing at 0, red at 0.3, orange at 0.6, and a blooming yellow-white at 1.
vec3 heatGlow(float heat)
{
    float h = max(heat, 0.0), h2 = h * h;
    return vec3(5.0 * h2, 2.2 * h2 * h2, 0.7 * h2 * h2 * h2 * h2);
}
