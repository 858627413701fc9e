// One triangle over the whole view, as far away as can be.
#ifdef VERTEX
out vec3 ray;

void main()
{
    vec2 corner = vec2(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0);
    ray = eyeForward.xyz + eyeRight.xyz * corner.x + eyeUp.xyz * corner.y;
    gl_Position = vec4(corner, 1.0, 1.0);
}
#else
uniform sampler2D picture; // tiling noise
in vec3 ray;
out vec4 pixel;

void main()
{
    vec3 way = normalize(ray);
    float height = max(way.y, 0.0);
    vec3 sky = mix(zenith.rgb, horizon.rgb, (1.0 - height) * (1.0 - height) * (1.0 - height));

    vec3 cell = floor(way * 70.0);
    vec3 draw = fract(cell * vec3(0.1031, 0.1030, 0.0973));
    draw += dot(draw, draw.yxz + 33.33);
    draw = fract((draw.xxy + draw.yxx) * draw.zyx);
    float star = step(0.9, draw.x) * smoothstep(0.08 + 0.12 * draw.y, 0.02, length(way * 70.0 - cell - 0.5));
    sky += star * sunLight.w * min(height * 5.0, 1.0);

    float nearSun = dot(way, toSun.xyz);
    float clearness = 1.0 - smoothstep(0.6, 0.85, zenith.w);
    sky = mix(sky, vec3(1.0, 0.98, 0.9), (smoothstep(0.9987, 0.9991, nearSun) + 0.3 * pow(max(nearSun, 0.0), 90.0)) * clearness * 0.77);

    float puff = textureLod(picture, way.xz / (height + 0.22) * 0.16 + eye.w * vec2(0.0012, 0.0005), 0.0).r;
    float edge = mix(0.74, 0.2, zenith.w);
    float cover = smoothstep(edge, edge + 0.035, puff) * smoothstep(0.02, 0.2, height);
    vec3 body = cloud.rgb * mix(vec3(1.0), vec3(0.89, 0.91, 0.96), smoothstep(edge + 0.07, edge + 0.16, puff));
    pixel = vec4(mix(sky, body, cover * 0.93), 1.0);
}
#endif
