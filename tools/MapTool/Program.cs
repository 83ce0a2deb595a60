/*
 * Hands the arguments and console streams to the command and returns its exit code.
 */
using Pelmora.MapTool;

return mapToolCommand.run(args, Console.Out, Console.Error, Console.OpenStandardOutput);
