using Ringway.Composer;

return new CommandLine(Console.Out, Console.Error, new VorbisEncoder().Encode).Run(args);
