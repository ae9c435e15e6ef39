// Writes premultiplied alpha, so one blend function serves both see-through and additive surfaces.

uniform sampler2D picture;
uniform sampler2DShadow shadowMap;

uniform vec4 toSun;
uniform vec4 sunLight;
uniform vec4 reflectedSky;
uniform vec4 fogColor;

uniform vec4 emission;
uniform vec4 dissolveColor;
uniform float gloss;
uniform float fill;
uniform float opaque;
uniform float additive;

in vec4 shaded;
#ifdef SHADOWED
in vec3 sunlit;
in vec3 shadowPoint;
#endif
#ifdef FOGGED
in float fog;
#endif
#if defined(TEXTURED) || defined(BAR)
in vec2 texturePoint;
#endif
#ifdef GLOSSY
in vec3 worldNormal;
in vec3 toEye;
#endif
#ifdef DISSOLVE
centroid in vec3 fromDissolvePoint;
#endif

out vec4 result;

#ifdef SHADOWED
// 0 in full shadow. Shadows fade out towards the rim of the map instead of ending in a line.
float sunShare()
{
    // Each look-up blends four texels, so a square of them one texel apart gives an even ramp.
    float share = 0.0;
    for (int i = 0; i < SHADOW_TAPS * SHADOW_TAPS; i++)
    {
        vec2 offset = vec2(i % SHADOW_TAPS, i / SHADOW_TAPS) - 0.5 * float(SHADOW_TAPS - 1);
        share += texture(shadowMap, shadowPoint + vec3(offset / SHADOW_MAP_SIZE, 0.0));
    }

    share /= float(SHADOW_TAPS * SHADOW_TAPS);
    vec3 fromMiddle = abs(shadowPoint - 0.5);
    return max(share, clamp((max(fromMiddle.x, max(fromMiddle.y, fromMiddle.z)) - 0.44) / 0.05, 0.0, 1.0));
}
#endif

void main()
{
#ifdef BAR
    if (texturePoint.x > fill)
    {
        discard;
    }
#endif

#ifdef DISSOLVE
    // A ragged front runs outwards; ahead of it the surface takes on the colour and then glows.
    const float scorch = 0.3;
    vec3 ripple = sin(fromDissolvePoint * 43.0 + 2.0 * sin(fromDissolvePoint.yzx * 29.0));
    float burnsAt = clamp(length(fromDissolvePoint) + 0.035 * (ripple.x + ripple.y + ripple.z), 0.0, 0.999);
    float remaining = burnsAt + scorch - fill * (1.0 + scorch);
    if (remaining < 0.0)
    {
        discard;
    }
#endif

#ifndef DEPTH_ONLY
    vec3 rgb = shaded.rgb;
    float alpha = max(shaded.a, opaque);
    float sun = 1.0;
#ifdef SHADOWED
    sun = sunShare();
    rgb += sunlit * sun;
#endif
    rgb *= alpha;

#ifdef TEXTURED
    vec4 texel = texture(picture, texturePoint);
    rgb *= texel.rgb;
    alpha *= max(texel.a, opaque);
#endif
    rgb += emission.rgb * alpha;

#ifdef GLOSSY
    // Faint glass still shines in full; only glass that has faded away does not.
    vec3 facing = normalize(worldNormal);
    vec3 view = normalize(toEye);
    float shine = gloss * min(alpha * 5.0, 1.0);
    float grazing = 1.0 - abs(dot(facing, view));
    float sheen = shine * (0.03 + 0.4 * grazing * grazing * grazing);
    rgb = mix(rgb, reflectedSky.rgb, sheen);
    alpha = mix(alpha, 1.0, sheen);
    rgb += sunLight.rgb * (0.8 * shine * sun * pow(max(dot(facing, normalize(view + toSun.xyz)), 0.0), 16.0 + 80.0 * gloss));
#endif

#ifdef DISSOLVE
    vec3 ember = mix(dissolveColor.rgb, vec3(1.0), 0.75 * (1.0 - smoothstep(0.0, 0.05, remaining)));
    rgb = mix(ember * alpha, rgb, smoothstep(0.1, scorch, remaining));
#endif

    alpha *= 1.0 - additive;
#ifdef FOGGED
    rgb = mix(rgb, fogColor.rgb * alpha, clamp(fog, 0.0, 1.0));
#endif
    result = vec4(rgb, alpha);
#endif
}
