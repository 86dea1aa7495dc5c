/*
 * Runs the command line with the console's writers and the Vorbis codec; its result becomes the
 * exit code.
 */
using Ringway.Composer;

return new CommandLine(Console.Out, Console.Error, new VorbisEncoder().Encode, VorbisDecoder.Decode).Run(args);
