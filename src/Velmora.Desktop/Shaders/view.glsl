// What holds for a whole view; ViewUniforms has the same layout.
layout(std140) uniform View
{
    mat4 viewProjection;
    mat4 toSceneryShadow;
    mat4 toMoverShadow;
    vec4 eye;        // w: seconds
    vec4 toSun;      // w: snow on the scenery
    vec4 sunLight;   // w: how bright the stars are
    vec4 shadeLight; // w: where the fog begins
    vec4 horizon;    // w: one over the fog's depth
    vec4 zenith;     // w: cloud cover
    vec4 cloud;
    vec4 eyeRight;
    vec4 eyeUp;
    vec4 eyeForward;
};

const vec3 toLamp = vec3(0.30, 0.88, -0.37);
