// A giant's rings, for the ring itself and for its shadow. Points are in the ring's plane; the planet's radius is 15.
uniform sampler2D _RingTexture; // from the inner edge to the outer
uniform sampler2D _Damage; // red is scorch and blue is hole
uniform float _RingInner = 18;
uniform float _RingOuter = 35;
uniform float _Density = 1;

vec4 ringAt(vec2 point)
{
    float place = (length(point) - _RingInner) / (_RingOuter - _RingInner);
    return texture(_RingTexture, vec2(place, 0.5)) * vec4(1.0, 1.0, 1.0, step(abs(place - 0.5), 0.5));
}

// The texture counts everything beyond the edges as hole, so it is read from a little inside them.
vec4 ringDamageAt(vec2 point)
{
    float radius = length(point);
    return textureLod(_Damage, (64.5 - point * clamp(radius, _RingInner + 2.2, _RingOuter - 2.2) / radius) / 128.0, 0.0);
}
