// Before the driver and the workers start, which is when the C heap's arenas are made.
Tessmar.Host.Rendering.NativeHeap.Tune();
return Marindel.App.CommandLine.Run(args);
