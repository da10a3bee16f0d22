/*
 * Hands the command line to the verbs and exits with their answer.
 */
using Sumfire.Lab;

return Verbs.Run(args, Console.Error);
