/*
 * Runs the command line and returns its result as the exit code.
 */
using Bowstead.Desktop;

return new PlayCommand().Run(args);
