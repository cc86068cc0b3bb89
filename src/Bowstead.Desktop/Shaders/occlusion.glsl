// Darkens creases and the ground at the foot of things. MEASURE works it out from the depths, SMOOTH evens it, APPLY uses it.
#include "whole-target.glsl"

#ifdef FRAGMENT
uniform sampler2D source;
out vec4 pixel;

#ifdef MEASURE
const int TAPS = 10;
const float RADIUS = 0.5;
const float STRENGTH = 2.4;
const float GOLDEN_ANGLE = 2.39996;

uniform vec2 halfImagePlane;
uniform vec2 nearAndFar;
uniform vec2 fogRange;

vec3 seenAt(ivec2 texel, ivec2 size) {
    texel = clamp(texel, ivec2(0), size - 1);
    float depth = texelFetch(source, texel, 0).r;
    float distance = nearAndFar.x * nearAndFar.y / mix(nearAndFar.y, nearAndFar.x, depth);
    return vec3(((vec2(texel) + 0.5) / vec2(size) * 2.0 - 1.0) * halfImagePlane, 1.0) * distance;
}

// Of the two neighbours along an axis, the one nearer in depth lies on the same surface.
vec3 tangent(vec3 here, ivec2 texel, ivec2 axis, ivec2 size) {
    vec3 ahead = seenAt(texel + axis, size) - here;
    vec3 behind = here - seenAt(texel - axis, size);
    return abs(ahead.z) < abs(behind.z) ? ahead : behind;
}

void main() {
    ivec2 size = textureSize(source, 0);
    ivec2 texel = clamp(ivec2(point * vec2(size)), ivec2(1), size - 2);
    vec3 here = seenAt(texel, size);
    vec3 normal = normalize(cross(tangent(here, texel, ivec2(0, 1), size), tangent(here, texel, ivec2(1, 0), size)));

    // Each pixel of a 4 by 4 tile looks in other directions, and the smoothing averages exactly one tile.
    ivec2 inTile = ivec2(gl_FragCoord.xy) & 3;
    float turn = float(inTile.x * 4 + inTile.y) / 16.0;
    float reach = RADIUS / (here.z * halfImagePlane.y) * float(size.y) * 0.5;
    float hidden = 0.0;
    for (int i = 0; i < TAPS; i++) {
        float angle = float(i) * GOLDEN_ANGLE + turn * 6.2832;
        float share = (float(i) + fract(turn * 7.0) + 0.2) / float(TAPS);
        vec3 toOther = seenAt(texel + ivec2(vec2(cos(angle), sin(angle)) * share * reach), size) - here;
        float squared = dot(toOther, toOther) + 1e-5;
        float nearness = max(1.0 - squared / (RADIUS * RADIUS * 1.5), 0.0);
        hidden += max(dot(toOther, normal) * inversesqrt(squared) - 0.15, 0.0) * nearness;
    }
    float clearAir = 1.0 - clamp((length(here) - fogRange.x) * fogRange.y, 0.0, 1.0);
    pixel = vec4(vec3((1.0 - exp(-hidden * STRENGTH / float(TAPS))) * clearAir), 1.0);
}
#elif defined(SMOOTH)
// A read between four texels averages them, so four reads cover a tile.
float between(vec2 offset) {
    return texture(source, point + offset / vec2(textureSize(source, 0))).r;
}

void main() {
    float hidden = between(vec2(-1.5, -1.5)) + between(vec2(0.5, -1.5)) + between(vec2(-1.5, 0.5)) + between(vec2(0.5, 0.5));
    pixel = vec4(vec3(hidden * 0.25), 1.0);
}
#else
// What full occlusion takes away: less of the blue, so that creases are cool and not dirty.
const vec3 DARKENING = vec3(0.74, 0.70, 0.56);

void main() {
    pixel = vec4(1.0 - DARKENING * texture(source, point).r, 1.0);
}
#endif
#endif
