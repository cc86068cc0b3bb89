// The interface, particles and letters: premultiplied pictures, tinted, and cut to a box or an ellipse.
PASSED vec2 inTexture;
PASSED vec4 tint;
PASSED vec2 fromMaskCentre;
flat PASSED vec2 maskReach;

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;
layout(location = 3) in vec4 clip;

uniform mat4 toClip;

void main() {
    inTexture = uv;
    tint = color;
    fromMaskCentre = clip.xy;
    maskReach = clip.zw;
    gl_Position = toClip * vec4(position, 1.0);
}
#else
uniform sampler2D picture;
out vec4 pixel;

void main() {
    vec2 toEdges = maskReach - abs(fromMaskCentre);
    float pixelsInside = maskReach.x < 0.0 ? (1.0 - length(fromMaskCentre / maskReach)) * maskReach.y : min(toEdges.x, toEdges.y);
    pixel = texture(picture, inTexture) * tint * clamp(pixelsInside + 0.5, 0.0, 1.0);
}
#endif
