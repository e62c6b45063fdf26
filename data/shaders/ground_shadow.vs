#version 330

// Lays every vertex on the ground along the light: _ShadowProjection holds the ground shift per metre of height
// (x and z of the world) and the ground's height. The world's z runs the other way in this frame.
in vec3 vertexPosition;
in vec2 vertexTexCoord;
in vec4 vertexColor;

uniform mat4 matModel;
uniform mat4 matView;
uniform mat4 matProjection;
uniform vec4 _ShadowProjection;

out vec2 fragTexCoord;
out vec4 fragColor;

void main()
{
    vec4 world = matModel * vec4(vertexPosition, 1.0);
    float ground = _ShadowProjection.z;
    float height = max(world.y - ground, 0.0);
    world.x += _ShadowProjection.x * height;
    world.z -= _ShadowProjection.y * height;
    world.y = ground;
    fragTexCoord = vertexTexCoord;
    fragColor = vertexColor;
    gl_Position = matProjection * matView * world;
}
