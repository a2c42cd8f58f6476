// A collector of a swarm. Wherever the paint is clear lies a cell that drinks the starlight: it glints gold in
// waves, each panel at its own phase, and goes dark once the star has gone out.
#include "weapons/include/solid.glsl"

uniform float _Randomise = 0; // its phase, 0 to 3
uniform float _DysonStar;
uniform vec4 _CellColour = colour(0.06, 0.12, 0.32);
uniform vec4 _GlintColour = colour(1.0, 0.72, 0.28);

#ifdef FRAGMENT
void main()
{
    float wave = 0.5 + 0.5 * sin(uTime * 1.3 + _Randomise * 2.1 + vLocal.x * 1.7);
    vec3 cell = lit(_CellColour.rgb, 0.6, 0.2) + _GlintColour.rgb * _DysonStar * (0.25 + 1.1 * wave * wave);
    oColour = vec4(mix(cell, lit(toLinear(vPaint.rgb), 0.5, 0.4), vPaint.a), 1.0);
}
#endif
