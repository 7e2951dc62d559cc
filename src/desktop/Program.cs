/*
 * Runs the command line and hands its status to the system.
 */
using Yearmarch.Desktop;

return new LaunchCommand().Run(args);
