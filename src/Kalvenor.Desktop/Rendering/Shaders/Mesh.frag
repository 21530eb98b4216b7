#ifdef DEPTH_ONLY
void main() {}
#else
uniform sampler2DShadow shadowMap;
noperspective in vec4 shaded;
noperspective in vec3 sunlit, inShadowMap;
out vec4 pixel;

#ifdef TEXTURED
uniform sampler2D picture;
noperspective in vec2 texel;
#endif

void main()
{
    pixel = shaded + vec4(sunlit * textureLod(shadowMap, inShadowMap, 0), 0);
#ifdef TEXTURED
    pixel *= texture(picture, texel);
#endif
}
#endif
