// Compiled once for each combination of ShaderFeatures, which arrive as defines.
// Whatever can be is worked out here and not for each pixel: the models are flat-faced, so nothing is lost.

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
layout(location = 4) in float bone;

uniform mat4 worldToClip;
uniform mat4 worldToShadow;
uniform mat4 localToWorld;
uniform mat4 normalToWorld;
uniform mat4 bones[MAX_BONES];

uniform vec4 eye;
uniform vec4 fogPlane;
uniform vec4 toSun;
uniform vec4 sunLight;
uniform vec4 skyLight;
uniform vec4 bounceLight;
uniform float shadowTexel;

uniform vec4 tint;
uniform float swell;
uniform vec4 dissolveSphere;

out vec4 shaded;
#ifdef SHADOWED
out vec3 sunlit;
out vec3 shadowPoint;
#endif
#ifdef FOGGED
out float fog;
#endif
#if defined(TEXTURED) || defined(BAR)
out vec2 texturePoint;
#endif
#ifdef GLOSSY
out vec3 worldNormal;
out vec3 toEye;
#endif
#ifdef DISSOLVE
centroid out vec3 fromDissolvePoint;
#endif

// An outlined body is drawn twice, and its second pass must meet the depth of its first exactly.
invariant gl_Position;

void main()
{
#ifdef SKINNED
    mat4 pose = bones[int(bone)];
    vec4 world = pose * vec4(position, 1.0);
    vec3 facing = normalize(mat3(pose) * normal);
#else
    vec4 world = localToWorld * vec4(position, 1.0);
    vec3 facing = normalize(mat3(normalToWorld) * normal);
#endif

#ifdef OUTLINE
    // Pushed back along the line of sight, where pockets and buttons cannot poke lines of their own through the body.
    world.xyz += facing * swell;
    world.xyz -= normalize(eye.xyz - world.xyz * eye.w) * swell * 4.0;
    shaded = tint;
#else
    shaded = color * tint;
#endif
    gl_Position = worldToClip * world;

#ifdef LIT
    // Bending the sun's falloff upwards keeps slanting faces bright and toy-like.
    float sunAngle = max(dot(facing, toSun.xyz), 0.0);
    vec3 direct = shaded.rgb * sunLight.rgb * mix(sunAngle, sunAngle * (2.0 - sunAngle), 0.4);
    shaded.rgb *= mix(bounceLight.rgb, skyLight.rgb, facing.y * 0.5 + 0.5);
#ifdef SHADOWED
    // Looking the shadow up a little off the surface keeps the surface from shading itself.
    sunlit = direct;
    shadowPoint = (worldToShadow * vec4(world.xyz + facing * shadowTexel * (2.2 - 1.4 * sunAngle), 1.0)).xyz;
#else
    shaded.rgb += direct;
#endif
#endif

#ifdef FOGGED
    fog = dot(fogPlane, world);
#endif
#if defined(TEXTURED) || defined(BAR)
    texturePoint = uv;
#endif
#ifdef GLOSSY
    worldNormal = facing;
    toEye = eye.xyz - world.xyz * eye.w;
#endif
#ifdef DISSOLVE
    fromDissolvePoint = (position - dissolveSphere.xyz) / dissolveSphere.w;
#endif
}
