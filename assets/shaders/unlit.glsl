// Colour times vertex colour times texture. The material's state makes it opaque, translucent or additive.
#include "include/common.glsl"

uniform vec4 _Color = colour(1, 1, 1, 1);
uniform sampler2D _Texture = white;

VARYING vec4 vColour;
VARYING vec2 vUv;

#ifdef VERTEX
void main()
{
    vColour = _Color * toLinear(aColour);
    vUv = aUv0.xy;
    gl_Position = clipPoint(worldPoint(aPosition));
}
#else
void main() { oColour = vColour * texture(_Texture, vUv); }
#endif
