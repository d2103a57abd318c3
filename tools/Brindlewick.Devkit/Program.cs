/*
 * Hands the arguments and the discovered verbs to the dispatcher, whose result becomes the exit
 * code.
 */
using Brindlewick.Devkit;

return Dispatcher.Run(args, Discovery.All<IVerb>(), Console.Out);
