// The faint glow behind the stars. Drawn after everything solid, so that hidden parts cost nothing.
#pragma order 1000
#include "sky/far.glsl"

uniform sampler2D _Texture;

uniform vec4 NebulaColour1;
uniform vec4 NebulaColour2;
uniform float GalaxyIntensity;
uniform float NebulaIntensity;
uniform float _NebulaBrightness;

const vec3 STARLIGHT = vec3(0.8, 0.8, 1.0);
const vec3 VOID = vec3(0.0005, 0.0007, 0.0014);

VARYING vec2 vUv;

#ifdef VERTEX
void main()
{
    vUv = aUv0.xy;
    gl_Position = farPoint(aPosition);
}
#else
void main()
{
    // The map is seen enlarged at any field of view, so its largest level is the one read: naming it spares a software
    // rasteriser working that out for every pixel, and its glow is too soft to shimmer where the poles squeeze it.
    vec3 glow = textureLod(_Texture, vUv, 0.0).rgb;
    glow *= glow;
    vec3 nebula = NebulaColour1.rgb * glow.r + NebulaColour2.rgb * glow.g;
    oColour = vec4(VOID + (nebula * NebulaIntensity + STARLIGHT * glow.b * GalaxyIntensity) * _NebulaBrightness, 1.0);
}
#endif
