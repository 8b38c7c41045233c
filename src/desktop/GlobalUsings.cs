global using Quillpine.Engine;
global using Quillpine.Engine.Input;
global using SDL;
global using static SDL.SDL3;
