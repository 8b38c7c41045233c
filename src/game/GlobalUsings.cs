global using Quillpine.Engine;
global using Quillpine.Engine.Physics;
