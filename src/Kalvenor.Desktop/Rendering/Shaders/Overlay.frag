uniform sampler2D picture;

noperspective in vec2 texel;
noperspective in vec4 tint;
flat in float drained;
out vec4 pixel;

void main()
{
    pixel = texture(picture, texel) * tint;
    if (drained > 0.0)
        pixel.rgb = min(vec3(dot(pixel.rgb, vec3(0.3, 0.59, 0.11)) * drained), vec3(pixel.a));
}
