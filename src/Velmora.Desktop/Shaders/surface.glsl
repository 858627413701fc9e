// Every mesh. The renderer defines the names of SurfaceFeatures that apply.
uniform vec4 tint;
uniform vec4 surface; // xy: texture offset; z: snow, or the outline's width; w: least sunlight

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 colour;
layout(location = 4) in vec4 skin; // two bones, the second's share, glow
#ifdef Skinned
uniform vec4 rows[120];
#else
uniform vec4 rows[3];
#endif
#define between out
#else
#define between in
#endif

#ifndef DepthOnly
between vec4 paint;
between vec4 facing; // w: glow
between vec4 place;  // w: metres in front of the eye
#endif
#if defined(Textured) || defined(Cutout)
between vec2 texel;
#endif
#ifdef SceneryShadows
between vec3 inSceneryShadow;
#endif
#ifdef MoverShadows
between vec3 inMoverShadow;
#endif

#ifdef VERTEX
void main()
{
#ifdef Skinned
    int a = int(skin.x * 255.0 + 0.5) * 3;
    int b = int(skin.y * 255.0 + 0.5) * 3;
#ifdef OneBone
    a = skin.z < 0.5 ? a : b;
    mat3x4 pose = mat3x4(rows[a], rows[a + 1], rows[a + 2]);
#else
    mat3x4 pose = mat3x4(mix(rows[a], rows[b], skin.z), mix(rows[a + 1], rows[b + 1], skin.z), mix(rows[a + 2], rows[b + 2], skin.z));
#endif
#else
    mat3x4 pose = mat3x4(rows[0], rows[1], rows[2]);
#endif
    vec3 world = vec4(position, 1.0) * pose;
#ifndef DepthOnly
    vec3 outward = normalize(vec4(normal, 0.0) * pose);
    float away = dot(world - eye.xyz, eyeForward.xyz);
#ifdef Outline
    world += outward * surface.z * clamp(away * 0.35, 0.4, 2.0);
#endif
    paint = colour * tint;
    facing = vec4(outward, skin.w);
    place = vec4(world, away);
#endif
#if defined(Textured) || defined(Cutout)
    texel = uv + surface.xy;
#endif
#ifdef SceneryShadows
    inSceneryShadow = (toSceneryShadow * vec4(world + outward * 0.09, 1.0)).xyz * 0.5 + 0.5;
#endif
#ifdef MoverShadows
    inMoverShadow = (toMoverShadow * vec4(world + outward * 0.04, 1.0)).xyz * 0.5 + 0.5;
#endif
    gl_Position = viewProjection * vec4(world, 1.0);
}
#else
uniform sampler2D picture;
uniform sampler2DShadow sceneryShadow;
uniform sampler2DShadow moverShadow;

// 1 in the light, 0 in shadow; shadows fade out toward the edge of their map.
float lightIn(sampler2DShadow map, vec3 at)
{
    vec2 offCentre = abs(at.xy - 0.5);
    return max(smoothstep(0.2, 0.8, texture(map, at)), smoothstep(0.42, 0.5, max(offCentre.x, offCentre.y)));
}

#ifdef DepthOnly
void main()
{
#ifdef Cutout
    if (texture(picture, texel).a < 0.5) discard;
#endif
}
#else
out vec4 pixel;

void main()
{
    vec4 base = paint;
    vec3 grain = vec3(1.0);
#ifdef Textured
    vec4 painted = texture(picture, texel);
    base *= vec4(painted.rgb / max(painted.a, 0.004), painted.a);
    grain = sqrt(painted.rgb);
#endif
#ifdef Cutout
    if (base.a < 0.45) discard;
#endif

#ifdef Indoors
    vec3 toLight = toLamp, bright = vec3(1.0, 0.985, 0.95), dim = vec3(0.93, 0.885, 0.875);
#else
    vec3 toLight = toSun.xyz, bright = sunLight.rgb, dim = shadeLight.rgb;
#endif

#if defined(Outline)
    base.rgb *= dim * vec3(0.42, 0.34, 0.40);
#elif !defined(Unlit)
    vec3 n = gl_FrontFacing ? facing.xyz : -facing.xyz;
#ifndef Indoors
    // Two thirds of the full depth already hides the ground's colour.
    // Snow keeps a softened trace of the grain painted below it: tufts, ripples and the seams of paving.
    base.rgb = mix(base.rgb, vec3(0.96, 0.97, 1.0) * grain, smoothstep(0.35, 0.6, n.y) * min(surface.z * 1.48, 1.0));
#endif
#ifdef Water
    vec2 at = place.xz * 1.7;
    float swell = sin(at.x + eye.w * 0.9 + sin(at.y * 0.8 + eye.w * 0.6) * 1.6) * sin(at.y * 1.3 - eye.w * 0.7 + sin(at.x * 0.57) * 1.9);
    float crest = smoothstep(0.72, 0.86, swell) * clamp(1.2 - place.w / 70.0, 0.0, 1.0);
    float grazing = 1.0 - abs(eye.y - place.y) / max(place.w, 0.1);
    base = mix(base, vec4(1.0), crest * 0.32 + pow(max(grazing, 0.0), 8.0) * 0.14);
#endif
    float lit = max(smoothstep(0.0, 0.14, dot(n, toLight)), surface.w);
#ifdef SceneryShadows
    lit *= lightIn(sceneryShadow, inSceneryShadow);
#endif
#ifdef MoverShadows
    lit *= lightIn(moverShadow, inMoverShadow);
#endif
    lit = max(lit, surface.w * 0.6); // faces stay readable in the shade
    // A slight lean of the light keeps two walls apart when both are in the same tone.
    float form = mix(0.955 + 0.045 * n.y + 0.03 * n.x * n.x + 0.02 * n.z, 1.0, surface.w);
    base.rgb *= mix(mix(dim, bright, lit) * form, vec3(1.0), facing.w);
#endif

    float fog = clamp((place.w - shadeLight.w) * horizon.w, 0.0, 1.0) * 0.9;
#if defined(Additive)
    pixel = vec4(base.rgb * base.a * (1.0 - fog), 0.0);
#elif defined(Transparent)
    pixel = vec4(mix(base.rgb, horizon.rgb, fog) * base.a, base.a);
#else
    pixel = vec4(mix(base.rgb, horizon.rgb, fog), 1.0);
#endif
}
#endif
#endif
