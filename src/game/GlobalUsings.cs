global using Quillpine.Engine;
