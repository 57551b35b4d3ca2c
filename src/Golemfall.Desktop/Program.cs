/*
 * Passes the arguments to Launch.Run, whose result becomes the exit code.
 */
using Golemfall.Desktop.Hosting;

return Launch.Run(args);
