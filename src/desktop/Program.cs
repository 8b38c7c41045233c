Console.WriteLine(Quillpine.Game.Title);
