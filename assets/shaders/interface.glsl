// Boxes, glyphs and icons, whose texture is coverage; or, with PICTURE defined, a picture.
#include "include/interface.glsl"

uniform sampler2D _Texture = white;

#ifdef FRAGMENT
void main()
{
    vec4 texel = texture(_Texture, vUv);
#ifdef PICTURE
    oColour = vColour * vec4(toSrgb(texel.rgb), texel.a * boxCoverage());
#else
    oColour = vec4(vColour.rgb, vColour.a * texel.r * boxCoverage());
#endif
}
#endif
