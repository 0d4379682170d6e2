// TODO: the command line.
return 0;
