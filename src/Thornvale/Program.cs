/*
 * Hands the arguments and Launcher.Run to CommandLine.Run, whose result becomes the exit code.
 */
using Thornvale;

return CommandLine.Run(args, Launcher.Run);
