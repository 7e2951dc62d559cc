using Yearmarch.Desktop;

return new LaunchCommand().Parse(args).Invoke();
