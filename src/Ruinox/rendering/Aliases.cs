// The OpenGL bindings have handle types of the same names.
global using Shader = Kestrane.Engine.Rendering.Shader;
global using Texture = Kestrane.Engine.Rendering.Texture;
