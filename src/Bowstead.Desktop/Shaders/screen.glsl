// Passes over a whole target: GATHER picks out what glows, BLUR spreads it, COMPOSE lays it over the world.
// With none of these it shows a single texel.
#include "whole-target.glsl"

#ifdef FRAGMENT
#include "vignette.glsl"

uniform sampler2D source;
uniform sampler2D bloom;
uniform vec2 reach;
out vec4 pixel;

// The world's alpha is 1 less its glow.
vec3 glowAt(vec2 offset) {
    vec4 seen = texture(source, point + offset * reach);
    return seen.rgb * (1.0 - seen.a);
}

vec3 bothWays(float distance) {
    return texture(source, point + reach * distance).rgb + texture(source, point - reach * distance).rgb;
}

void main() {
#if defined(GATHER)
    vec3 color = (glowAt(vec2(-1, -1)) + glowAt(vec2(1, -1)) + glowAt(vec2(-1, 1)) + glowAt(vec2(1, 1))) * 0.25;
#elif defined(BLUR)
    vec3 color = texture(source, point).rgb * 0.227 + bothWays(1.385) * 0.316 + bothWays(3.231) * 0.070;
#elif defined(COMPOSE)
    vec4 world = texture(source, point);
    vec3 halo = 1.0 - exp(-2.2 * texture(bloom, point).rgb);

    // What glows keeps its own colour; its halo lies around it.
    vec3 color = vignetted(world.rgb + halo * (1.0 - world.rgb) * mix(0.3, 0.95, world.a), point);
#else
    vec3 color = texture(source, vec2(0.0)).rgb;
#endif
    pixel = vec4(color, 1.0);
}
#endif
