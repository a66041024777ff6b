// Parses the arguments, runs the command and returns its exit code.
return new Sickleclaw.Desktop.PlayCommand().Parse(args).Invoke();
