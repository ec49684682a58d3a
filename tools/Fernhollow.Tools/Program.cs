/*
 * Fixes the invariant culture, then returns Tool.Run's result as the exit code.
 */
using System.Globalization;
using Fernhollow.Tools;

CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
return Tool.Run(args, Console.Out, Console.Error);
