// Where a unit direction lies on a world map.
#ifndef VERTEX
vec2 mapPoint(vec3 direction)
{
    float east = atan(direction.x, -direction.z) / (2.0 * PI);
    // The angle jumps at the date line, which would pick the coarsest mip there: use whichever form is smooth here.
    float wrapped = fract(east);
    return vec2((fwidth(wrapped) < fwidth(east) - 0.1 ? wrapped : east) + 0.5, asin(direction.y) / PI + 0.5);
}
#endif
