// Light is worked out for each vertex, which leaves each pixel only its shadow to look up.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
layout(location = 4) in vec2 finish; // glow, tintable
layout(location = 5) in vec4 worldX;
layout(location = 6) in vec4 worldY;
layout(location = 7) in vec4 worldZ;
layout(location = 8) in vec4 tint;
layout(location = 9) in vec4 uvRect;

uniform mat4 projection, toShadow;
uniform vec3 toSun, sun, sky, bounce;
uniform float shadowLift;

// The light of Lighting.Ambient and Lighting.Direct, in the same sums: a test holds the two together.
vec3 ambient(vec3 n, float glow) { return mix(mix(bounce, sky, n.y * 0.5 + 0.5), vec3(1), glow); }
vec3 direct(vec3 n, float glow) { return sun * max(dot(n, toSun), 0) * (1 - glow); }

noperspective out vec4 shaded;
noperspective out vec3 sunlit, inShadowMap;
#ifdef TEXTURED
noperspective out vec2 texel;
#endif

void main()
{
    mat3x4 place = mat3x4(worldX, worldY, worldZ);
    vec3 world = vec4(position, 1) * place;
    gl_Position = projection * vec4(world, 1);
#ifndef DEPTH_ONLY
    vec3 x = worldX.xyz, y = worldY.xyz, z = worldZ.xyz;
    vec3 n = normalize(normal * mat3(cross(y, z), cross(z, x), cross(x, y)));
    vec4 paint = color * vec4(mix(vec3(1), tint.rgb, finish.y), tint.a);
    paint.rgb *= paint.a;

    shaded = vec4(paint.rgb * ambient(n, finish.x), paint.a);
    sunlit = paint.rgb * direct(n, finish.x);
    inShadowMap = (toShadow * vec4(world + n * shadowLift, 1)).xyz * 0.5 + 0.5;
#endif
#ifdef TEXTURED
    texel = uvRect.xy + uv * uvRect.zw;
#endif
}
