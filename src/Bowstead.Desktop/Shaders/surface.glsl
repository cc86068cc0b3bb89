// Every mesh. The switches are those of the Surface enumeration; with FAST, light is worked out per vertex.
uniform float seconds;
uniform vec2 shadowSize;

#include "light.glsl"

#if defined(FAST) && !defined(UNLIT)
#define VERTEX_LIT
#endif

#ifndef SHADOW
PASSED vec4 paint;
PASSED vec3 place;
PASSED vec3 facing;
PASSED vec3 inShadowMap;
PASSED vec3 inSun;
PASSED vec3 inShade;
PASSED float glow;
PASSED float along;
PASSED float leafiness;
#ifdef MODEL
PASSED vec3 inModel;
flat PASSED vec4 flash;
flat PASSED vec3 progress; // sweep, dissolve, fill
#else
const vec4 flash = vec4(0.0);
const vec3 progress = vec3(0.0, 0.0, 1.0);
#endif

// The light that always reaches this point, and what the sun adds when nothing is in its way.
void gatherLight(out vec3 fill, out vec3 sun) {
    vec3 normal = normalize(facing);
    fill = fillOn(place, normal);
    sun = sunOn(place, normal, leafiness);
#ifdef MODEL
    // Paler shadows, a light from the camera and a bright rim lift whatever moves off the ground behind it.
    float toViewer = max(dot(normal, normalize(eye - place)), 0.0);
    float rim = (1.0 - toViewer) * (1.0 - toViewer);
    fill += 0.25 * sun + 0.13 * toViewer + (skyLight + 0.25) * (0.3 * rim * max(normal.y + 0.4, 0.0));
    sun *= 0.75;
#endif
}

// A colour under a light, as the screen shows it.
vec3 shown(vec3 color, vec3 light) {
    vec3 lit = mix(toScreen(toLinear(color) * light), color, glow);
    return mix(mix(lit, flash.rgb, flash.a), fogColor, fogAt(place) * (1.0 - 0.6 * glow));
}
#endif

#ifdef VERTEX
const float MOST_SWAY = 0.5;

layout(location = 0) in vec3 position;
layout(location = 1) in vec4 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec4 traits; // glow, sway, along, part

uniform mat4 toClip;
uniform mat4 toShadow;
uniform float wind;
uniform float opacity;

#ifdef MODEL
layout(std140) uniform Models { vec4 rows[1024]; };
uniform int rowsPerModel;
#endif

vec3 gustAt(vec3 point) {
    float phase = seconds * 1.7 + point.x * 0.8 + point.z * 0.55;
    float gust = sin(phase) * 0.7 + sin(phase * 2.3 + point.z * 1.9) * 0.3;
    return vec3(gust, 0.0, 0.45 * gust + 0.3 * sin(phase * 1.4 + 2.0)) * wind;
}

void main() {
#ifdef MODEL
    int first = gl_InstanceID * rowsPerModel;
    int part = first + min(3 + 3 * int(traits.w * 255.0 + 0.5), rowsPerModel - 3);
    mat3x4 toWorld = mat3x4(rows[part], rows[part + 1], rows[part + 2]);
    vec3 world = vec4(position, 1.0) * toWorld;
    vec3 outward = vec4(normal.xyz, 0.0) * toWorld;
    vec4 tint = rows[first];
#else
    vec3 world = position;
    vec3 outward = normal.xyz;
    vec4 tint = vec4(1.0, 1.0, 1.0, opacity);
#endif
    world += gustAt(world) * (traits.y * MOST_SWAY);
    gl_Position = toClip * vec4(world, 1.0);

#ifndef SHADOW
    paint = color * tint;
    place = world;
    facing = outward * inversesqrt(dot(outward, outward) + 1e-12);
    glow = traits.x;
    along = traits.z;
    leafiness = min(traits.y * 30.0, 1.0);
    inShadowMap = (toShadow * vec4(world + facing * 0.012 + toSun * 0.012, 1.0)).xyz * 0.5 + 0.5;
#ifdef MODEL
    inModel = position;
    flash = rows[first + 1];
    progress = rows[first + 2].xyz;
#endif
#ifdef VERTEX_LIT
    vec3 fill, sun;
    gatherLight(fill, sun);
    inSun = shown(paint.rgb, fill + sun);
    inShade = shown(paint.rgb, fill);
#endif
#endif
}

#elif defined(SHADOW)
void main() {}

#else
#include "shadow.glsl"
#include "water.glsl"
#include "vignette.glsl"

uniform vec2 targetSize;
uniform float glowMark;
uniform float covering; // 0 for what only adds its light
uniform float sweeping;
out vec4 pixel;

#ifdef CUT
// Cuts away what is unfilled or has dissolved, and returns how near this point is to crumbling.
float cut() {
    vec3 warped = inModel * 19.0 + 1.7 * sin(inModel.yzx * 13.0);
    float grain = 0.5 + (sin(warped.x) + sin(warped.y) + sin(warped.z)) / 6.1;
    if (along > progress.z || grain < progress.y) discard;
    return progress.y > 0.0 ? 1.0 - smoothstep(0.0, 0.07, grain - progress.y) : 0.0;
}
#endif

#ifdef UNLIT
vec4 surface() {
    // The band has a sharp bright front and a long tail.
    float behindFront = progress.x + 0.75 - along;
    float band = smoothstep(0.0, 0.03, behindFront) * (1.0 - smoothstep(0.25, 0.72, behindFront));
    float front = sweeping * 0.55 * (1.0 - smoothstep(0.02, 0.14, behindFront));
    vec3 color = mix(mix(paint.rgb, vec3(1.0), front), flash.rgb, flash.a);
    return vec4(color, paint.a * mix(1.0, band, sweeping) * (1.0 - fogAt(place) * (1.0 - glow)));
}
#else
// Dabs of lighter and darker paint, which keep level scenery from looking blank.
vec3 brushed(vec3 color) {
#if defined(MODEL) || defined(WATER)
    return color;
#else
    float dabs = ragged(place.xz * vec2(2.1, 3.0));
    float tone = smoothstep(0.60, 0.62, dabs) + smoothstep(0.34, 0.36, dabs) - 1.0 + 0.8 * (rolling(place.xz * 23.0) - 0.5);
    return color * (1.0 + tone * vec3(0.036, 0.032, 0.022) * smoothstep(0.85, 0.97, facing.y) * (1.0 - glow));
#endif
}

vec4 surface() {
    float sunlit = sunlitShare(inShadowMap);
#ifdef VERTEX_LIT
    vec4 color = vec4(mix(inShade, inSun, sunlit), paint.a);
#else
    vec3 fill, sun;
    gatherLight(fill, sun);
    vec4 color = vec4(shown(brushed(paint.rgb), fill + sun * sunlit), paint.a);
#endif
#ifdef WATER
    vec3 foam = sqrt(min(skyLight * 0.7 + sunLight * (0.25 + 0.55 * sunlit), 1.0));
    color = mix(ripple(color, place.xz, along, sunlit, mix(foam, color.rgb, 0.15)), color, fogAt(place));
#endif
    return color;
}
#endif

void main() {
    const vec3 EMBER = vec3(1.0, 0.62, 0.25);
    vec4 color = surface();
    float shine = glow;
#ifdef CUT
    float crumbling = cut();
    color.rgb = mix(color.rgb, EMBER, crumbling);
    shine = max(shine, crumbling);
#endif
#ifdef FAST
    color.rgb = vignetted(color.rgb, gl_FragCoord.xy / targetSize);
#endif
#ifdef BLENDED
    pixel = vec4(color.rgb * color.a, color.a * covering);
#else
    pixel = vec4(color.rgb, 1.0 - glowMark * shine * shine);
#endif
}
#endif
