layout(location = 0) in vec2 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;
layout(location = 3) in float grey;

uniform mat4 projection;

noperspective out vec2 texel;
noperspective out vec4 tint;
flat out float drained;

void main()
{
    gl_Position = projection * vec4(position, 0, 1);
    texel = uv;
    tint = vec4(color.rgb * color.a, color.a);
    drained = grey;
}
