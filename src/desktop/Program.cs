using System.Text;
using Vantor.Desktop;

// A Windows console reads what it is given in its own code page, which cannot show Chinese; elsewhere UTF-8 is usual already.
Console.OutputEncoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);

return CommandLine.Run(args, Launcher.Launch);
