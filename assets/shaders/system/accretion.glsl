// The disc of a black hole: spirals of gas, hotter and faster inwards, and brighter on the side that approaches.
// Variant: OUTFLOW is the cold, blue disc of a white hole.
#pragma blend premultiplied
#pragma cull none
#pragma order 31
#include "include/common.glsl"

uniform vec2 _Span = vec2(2, 8); // the inner and outer radius
uniform sampler2D _Noise;

VARYING vec2 vPoint;
VARYING float vApproach;

#ifdef VERTEX
void main()
{
    vec3 world = worldPoint(aPosition);
    vPoint = aPosition.xy;
    vApproach = dot(worldNormal(vec3(-aPosition.y, aPosition.x, 0.0)), toCamera(world));
    gl_Position = clipPoint(world);
}
#else
float gas(float turns, float outwards, float speed)
{
    return textureLod(_Noise, vec2(turns - uTime * speed + outwards * 0.7, outwards * 2.2 + uTime * 0.04), 0.0).r;
}

void main()
{
    float outwards = (length(vPoint) - _Span.x) / (_Span.y - _Span.x);
    float turns = atan(vPoint.y, vPoint.x) / (2.0 * PI);
    float strands = mix(gas(turns, outwards, 0.22), gas(turns, outwards + 0.3, 0.08), smoothstep(0.15, 0.5, outwards));
    float density = smoothstep(-0.02, 0.06, outwards) * smoothstep(1.0, 0.35, outwards);
    float heat = (0.82 - 0.6 * sqrt(saturate(outwards))) * (0.2 + strands * 1.7) * (1.0 + 0.3 * vApproach);
    oColour = vec4(heatGlow(heat) + vec3(0.06, 0.01, 0.14) * strands * outwards, 0.55) * density;
#ifdef OUTFLOW
    oColour.rgb = oColour.bgr + vec3(0.0, 0.3 * oColour.r, 0.0);
#endif
}
#endif
