// Turns each mote about the y axis, the inner ones faster.
layout(local_size_x = 64) in;
layout(std430) buffer _Motes { vec4 motes[]; };

uniform float _Step;

void main()
{
    uint i = gl_GlobalInvocationID.x;
    if (i >= motes.length())
        return;
    float angle = _Step / length(motes[i].xz);
    motes[i].xz = mat2(cos(angle), sin(angle), -sin(angle), cos(angle)) * motes[i].xz;
}
