// Panels, letters, particles and lines. Colours leave here premultiplied.
#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 colour;
layout(location = 3) in vec4 box;
layout(location = 4) in vec2 style;
out vec2 at;
flat out vec4 shape; // half size, corner radius, edge thickness
flat out vec2 kind;  // x: 1 for a letter's rim or an additive picture; y: a box's softness
out vec4 paint;

void main()
{
    at = uv;
    shape = box;
    kind = style;
    paint = colour;
    gl_Position = viewProjection * vec4(position, 1.0);
}
#else
uniform sampler2D picture;
in vec2 at;
flat in vec4 shape;
flat in vec2 kind;
in vec4 paint;
out vec4 pixel;

void main()
{
    vec4 solid = vec4(paint.rgb * paint.a, paint.a);
#if defined(Box)
    vec2 beyond = abs(at) - shape.xy + shape.z;
    float outside = length(max(beyond, 0.0)) + min(max(beyond.x, beyond.y), 0.0) - shape.z;
    float blur = max(kind.y, length(vec2(dFdx(at.x), dFdy(at.x))) * 1.3) * 0.5;
    float hole = shape.w > 0.0 ? smoothstep(blur, -blur, outside + shape.w) : 0.0;
    pixel = solid * (smoothstep(blur, -blur, outside) - hole);
#elif defined(Glyph)
    vec2 ink = textureLod(picture, at, 0.0).rg;
    pixel = solid * mix(ink.r, ink.g, kind.x);
#else
    pixel = solid * texture(picture, at);
    pixel.a *= 1.0 - kind.x;
#endif
}
#endif
